/*
 * Input tracks touches by Finger and drops ended ones next frame.
 */
namespace Barnworks.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);
