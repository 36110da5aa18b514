using Ninefold.Content.Data;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Avalanche.Slopes;
using Ninefold.Content.Scenes;
using Ninefold.Content.Templates;
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Content.Maps.Avalanche;

/// <summary>The avalanche: a race against the clock, up a slope that everything else is coming down.</summary>
sealed class AvalancheContent : ModeContent
{
    /// <summary>By map number, from 1. Each suits the family of obstacles that its level has.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        HighStreet.Build,
        CanyonAirstrip.Build,
        LighthouseDunes.Build,
        CinderRidge.Build,
        OrchardHill.Build,
        Slipway.Build,
        SkiRun.Build,
        MarbleRun.Build,
        TempleRoad.Build,
        SundaeSummit.Build,
    ];

    public override GameType Mode => GameType.TheAvalanche;

    public override Sprite Picture => AvalancheCard.Picture;

    public override void Stock(GameManager manager)
    {
        var levels = Table
            .Rows<RawLeveTheAvalanche>("avalanche-levels.json")
            .Within(row => row.MapId, 1, Maps.Length)
            .Within(row => row.Time, 1)
            .Within(row => row.BotNum, 0, Slope.MostBots)
            // Past the table's end any row may get rockets, whatever it says itself.
            .Within(row => row.SpawnRocketTime, 1)
            .All;
        manager.rawLeveTheAvalancheData = new(levels);
        AvalancheTemplates.Stock(manager.objectPool);
        foreach (var (index, build) in Maps.Index())
            RegisterMap(
                TheAvalanche.MapNameOf(index + 1),
                scene =>
                {
                    build(scene);
                    // A level is played on the map of its own number, against the family of the same number.
                    AvalancheTemplates.ModelHazards(family: index);
                }
            );
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.ingameTheAvalanchePanel = AvalancheDisplay.Build(hub);
        return new TheAvalanche();
    }
}
