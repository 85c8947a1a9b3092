namespace Mirpel.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
enum Step
{
    Awake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Pause = 1 << 7,
    Resume = 1 << 8,
    Quit = 1 << 9,
    Disable = 1 << 10,
    Destroy = 1 << 11,

    /// <summary>The steps that a frame takes. Whichever of them reaches a component first starts it.</summary>
    Scheduled = Start | FixedUpdate | Update | Animate | LateUpdate,
}
