/*
 * Pairs a text with its name; equality compares both strings.
 */
namespace Barnworks.Engine;

public sealed record TextAsset(string Name, string Text);
