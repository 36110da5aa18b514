namespace Ninefold.Tests.Game.Shell;

public sealed class ShellTests : GameTest
{
    [Fact]
    public void ProgressIsSavedOnLosingFocusAndOnQuittingOnly()
    {
        Boot();
        Profile.ChangeGold(10);
        Game.Restart(killed: true);
        Assert.Equal(0, Profile.Gold);

        Profile.ChangeGold(20);
        Game.Stage.SetAppPaused(true);
        Game.Restart(killed: true);
        Assert.Equal(20, Profile.Gold);

        Profile.ChangeGold(5);
        Game.Restart();
        Assert.Equal(25, Profile.Gold);
    }

    [Fact]
    public void AnUnknownLevelVariantIsTheFirst()
    {
        Boot();
        var manager = GameManager.Instance;
        manager.raibowLevelDataDict = new() { [2] = new([]), [1] = new([]) };

        manager.gameConfig.rainbow_levelData = 2;
        Assert.Same(manager.raibowLevelDataDict[2], manager.GetRaibowLevelDataCurrent());
        manager.gameConfig.rainbow_levelData = 7;
        Assert.Same(manager.raibowLevelDataDict[1], manager.GetRaibowLevelDataCurrent());
    }

    [Fact]
    public void ADrawThatCannotBeMetIsAnError()
    {
        Boot();
        Assert.Equal([0, 1, 2, 3], GameHelper.GetListUnduplicated(4, 4).Order());
        Assert.Throws<InvalidOperationException>(() => GameHelper.GetListUnduplicated(5, 4));

        Assert.Equal(8, GameHelper.RandomNames(3).Distinct().Count());
        GameManager.Instance.gameConfig.playerNames = ["Pip", "Juno"];
        Assert.Throws<InvalidOperationException>(() => GameHelper.RandomNames(2));
    }
}
