namespace Barnworks.Engine;

/// <summary>What lies below its node is neither drawn nor hit outside the node's rectangle.</summary>
public class ClipArea : Component;
