namespace Barnworks.Engine;

// A live component asks for a place in the frame by implementing one of these.

public interface IUpdate
{
    void Update();
}

/// <summary>Called every <see cref="Stage.PhysicsStep"/> seconds of game time, before the bodies move.</summary>
public interface IPhysicsUpdate
{
    void PhysicsUpdate();
}

/// <summary>Called after routines and tweens, so that it shows the frame's final state.</summary>
public interface IAnimate
{
    void Animate(float seconds);
}

/// <summary>
/// The game goes to the background and comes back: on a phone as its player leaves it, on a desktop as its window is
/// hidden or minimised. A window that only loses the keyboard plays on.
/// </summary>
public interface IFocusListener
{
    void OnFocus(bool focus);
    void OnQuit();
}

public interface IResizeListener
{
    void OnResize();
}
