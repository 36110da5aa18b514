namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>One block of a colour grid.</summary>
public class Block : Component
{
    /// <summary>Where a character stands on it.</summary>
    public required Transform center;

    /// <summary>Its far edge along the run.</summary>
    public required Transform end;
    public required MeshRenderer meshRenderer;
    public BlockType blockType;

    /// <summary>The cell code that it was placed from.</summary>
    public int value;

    /// <summary>Whether it falls when the round ends.</summary>
    public bool IsDrop;
    public bool IsContainsMonster;

    /// <summary>Its place in the grid, which it returns to after a fall.</summary>
    public Vector3 cachePosition;

    // Made once: every round drops dozens of blocks.
    Action? fallen;

    public Vector3 GetCenter => center.Position;
    public Vector3 GetEnd => end.Position;

    /// <summary>Whether it will see a character through this round.</summary>
    public bool IsSafe => !IsDrop && !IsContainsMonster;

    public void SetInfo(BlockType type, int code) => (blockType, value) = (type, code);

    public void SetColor(Color color) => meshRenderer.Color = color;

    /// <summary>Sinks it to a height, and then hides it shortly.</summary>
    public void Fall(float height, float seconds) => Transform.TweenY(height, seconds).OnComplete(fallen ??= Drop);

    /// <summary>Hides it shortly, now that it has fallen.</summary>
    public void Drop() => StartSequence(IeDrop());

    // A fall that the level's end cut short must not go on in the next grid.
    protected override void OnDisable() => Transform.KillTweens();

    IEnumerator<Wait> IeDrop()
    {
        yield return WaitUtils.Wait0p5Sec;
        Object.Active = false;
    }
}

/// <summary>The block that the templates carry, whatever their shape.</summary>
public sealed class CircleBlock : Block;

/// <summary>Stands in a hole of the grid, and keeps the bots' paths out of it.</summary>
public sealed class NavCutBlock : Component;
