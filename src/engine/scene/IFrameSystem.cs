namespace Ninefold.Engine.Scene;

/// <summary>Something that the stage steps once a frame, apart from any scene object.</summary>
public interface IFrameSystem
{
    /// <summary>When in the frame it is stepped.</summary>
    FramePhase Phase { get; }

    /// <summary>Does one frame's work.</summary>
    void Step();
}

/// <summary>The places in a frame where systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>First, and also while the stage is suspended.</summary>
    Input,

    /// <summary>After the components' physics updates. Skipped at time scale 0.</summary>
    Navigation,

    /// <summary>The physics step and its contacts. Skipped at time scale 0.</summary>
    Physics,

    /// <summary>After updates and sequences.</summary>
    Tweens,

    /// <summary>Last before drawing.</summary>
    Presentation,
}
