namespace Ninefold.Game.Shell.Helpers;

/// <summary>Removes an object that was only needed while its scene was laid out.</summary>
public sealed class DestroyOnWake : Component
{
    protected override void OnWake() => Object.Destroy();
}

/// <summary>Puts its object's children on the ground's layer.</summary>
public sealed class SetLayer : Component
{
    public void SetTag()
    {
        foreach (var child in Transform.Children)
            child.Object.Layer = Layers.Ground;
    }
}

/// <summary>Tries the first of each kind of outfit on a model.</summary>
public sealed class ChangeSkin : Component
{
    public required RigRenderer skinMesh;

    static MaterialCollection Materials => GameManager.Instance.materialCollection;

    public void ChangeBody() => Materials.Dress(skinMesh, SkinType.Skin1);

    public void ChangeHair() => Materials.Dress(skinMesh, HairType.Hair1);

    public void ChangeBalo() => Materials.Dress(skinMesh, BaloType.Balo1);
}
