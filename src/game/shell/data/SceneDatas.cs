namespace Ninefold.Game.Shell.Data;

/// <summary>The order of a mode's maps, in one or more variants.</summary>
public sealed record SceneDatas(Dictionary<GameType, SceneUnit> scenes)
{
    List<string> _SceneUnits = [];
    int index;

    /// <summary>The map for the mode's stored level. A mode with no entry gets the last answer again.</summary>
    public string GetScene(GameType mode, int variant)
    {
        if (scenes.TryGetValue(mode, out var unit))
        {
            _SceneUnits = (unit.SceneUnits.ElementAtOrDefault(variant) ?? unit.SceneUnits[0]).Scenes;
            index = GameManager.Instance.PlayerProfile.GetGameLevel(mode) % _SceneUnits.Count;
        }
        return _SceneUnits[index];
    }
}

/// <summary>A mode's variants.</summary>
public sealed record SceneUnit(List<SceneLevel> SceneUnits);

/// <summary>One variant's maps, in playing order.</summary>
public sealed record SceneLevel(List<string> Scenes);
