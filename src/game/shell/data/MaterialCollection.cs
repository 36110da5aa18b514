namespace Ninefold.Game.Shell.Data;

/// <summary>The skies, and the looks of the outfits.</summary>
public sealed class MaterialCollection
{
    public readonly Dictionary<SkyType, SkyInfo> skys = [];
    public readonly Dictionary<BaloType, Look> baloDicts = [];
    public readonly Dictionary<HairType, Look> hairDicts = [];
    public readonly Dictionary<SkinType, Look> skinDicts = [];

    /// <summary>Keyed by the level numbers, from 1, that are played by day.</summary>
    public Dictionary<int, int> levelSkyDayLava = [];
    public Dictionary<int, int> levelSkyDayLava2 = [];

    public SkyInfo? GetSky(SkyType type) => skys.GetValueOrDefault(type);

    public void Dress(RigRenderer body, SkinType skin) => body.SetLook(RigRenderer.SkinSlot, skinDicts[skin]);

    public void Dress(RigRenderer body, BaloType balo) => body.SetLook(RigRenderer.BackpackSlot, baloDicts[balo]);

    public void Dress(RigRenderer body, HairType hair) => body.SetLook(RigRenderer.HairSlot, hairDicts[hair]);
}

/// <summary>The skies that a map can choose.</summary>
public enum SkyType : byte
{
    Day01,
    Day03,
    Day05,
    Day18,
    Nigh,
    LowPolySkyBox,
}

/// <summary>A sky, and how strongly the sun shines in it.</summary>
public sealed record SkyInfo(Sky mat_sky, float Indentify_light)
{
    /// <summary>Puts this sky overhead, in its own light unless another intensity is given.</summary>
    public void Apply(float? intensity = null)
    {
        Lighting.Current.Sky = mat_sky;
        Lighting.Current.SunIntensity = intensity ?? Indentify_light;
    }
}
