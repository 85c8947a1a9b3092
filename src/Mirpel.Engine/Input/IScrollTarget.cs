namespace Mirpel.Engine;

/// <summary>A component that takes over the drags, and gets the wheel, on anything under its node.</summary>
public interface IScrollTarget
{
    void OnGrab();

    /// <param name="delta">In view units.</param>
    void OnScroll(Vector2 delta);

    void OnLetGo();

    void OnWheel(float notches);
}
