namespace Ninefold.Game.Modes.Common;

/// <summary>What soldiers and bots ask of the map that they roam.</summary>
public interface IRoamedMap
{
    /// <summary>Whether every soldier is to turn on the player.</summary>
    bool IsEndTime { get; }

    Vector3 RandomBotPosition();

    Vector3 RandomMonsterPos();
}

/// <summary>Knows which such map was loaded last.</summary>
public sealed class RoamedMaps
{
    IRoamedMap? loaded;

    public static IRoamedMap Current
    {
        get =>
            Stage.Current.Get<RoamedMaps>().loaded ?? throw new InvalidOperationException("There is no map to roam.");
        set => Stage.Current.Get<RoamedMaps>().loaded = value;
    }
}
