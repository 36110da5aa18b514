namespace Ninefold.Game.Modes.Common;

/// <summary>Shows one of its variants, drawn anew each time it appears.</summary>
public sealed class ActiveRandom : Component
{
    public required IReadOnlyList<SceneObject> list;

    protected override void OnEnable()
    {
        foreach (var variant in list)
            variant.Active = false;
        Rng.Pick(list).Active = true;
    }
}
