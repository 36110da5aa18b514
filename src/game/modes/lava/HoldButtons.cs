namespace Ninefold.Game.Modes.Lava;

/// <summary>A button that acts on every physics step for as long as it is held.</summary>
public abstract class MouseOver : Component
{
    /// <summary>Whether it is held.</summary>
    public bool IsOver;

    /// <summary>The player that it flies.</summary>
    protected virtual PlayerController? Flyer => GameController.Instance.lava2GameController.lavaPlayerController;

    public void OnPointerDown() => IsOver = true;

    public void OnPointerUp() => IsOver = false;

    protected abstract void Fly(PlayerController flyer);

    protected override void OnPhysicsUpdate()
    {
        if (IsOver && Flyer is { } flyer)
            Fly(flyer);
    }
}

/// <summary>Flies the flood's player up.</summary>
public class MouseOverUp : MouseOver
{
    protected override void Fly(PlayerController flyer) => flyer.OnUp();
}

/// <summary>Flies the flood's player down.</summary>
public class MouseOverDown : MouseOver
{
    protected override void Fly(PlayerController flyer) => flyer.OnDown();
}

/// <summary>Flies the climb's player up.</summary>
public sealed class MouseOverUpLava : MouseOverUp
{
    protected override PlayerController? Flyer => GameController.Instance.lavaGameController.lavaPlayerController;
}

/// <summary>Flies the climb's player down.</summary>
public sealed class MouseOverDownLava : MouseOverDown
{
    protected override PlayerController? Flyer => GameController.Instance.lavaGameController.lavaPlayerController;
}
