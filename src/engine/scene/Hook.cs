/*
 * Gives each lifecycle call its own bit, so that FramePass can combine and mask the per-frame
 * ones.
 */
namespace Ninefold.Engine.Scene;

/// <summary>The lifecycle calls of a component.</summary>
[Flags]
enum Hook
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    AppPause = 1 << 8,
    AppResume = 1 << 9,
    AppQuit = 1 << 10,
}
