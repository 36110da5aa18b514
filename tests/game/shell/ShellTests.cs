/*
 * Plays the booted game through its driver and checks what the shell keeps or resets around levels
 * and restarts: saved progress, level variants, random draws, sound switches, ad pacing, input
 * readers and camera heading. A test either boots and works on the managers directly, or starts a
 * level through the driver and then reads the profile and the live controller. Config fields are
 * changed after booting, on the live instance that the managers consult.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Game.Shell;

public sealed class ShellTests : GameTest
{
    [Fact]
    public void ProgressIsSavedOnLosingFocusAndOnQuittingOnly()
    {
        Boot();
        Profile.ChangeGold(10);
        // A killed restart brings the gold back to 0, so changing it does not save it by itself.
        Game.Restart(killed: true);
        Assert.Equal(0, Profile.Gold);

        Profile.ChangeGold(20);
        // Pausing the app saves, so these 20 survive the kill that follows.
        Game.Stage.SetAppPaused(true);
        Game.Restart(killed: true);
        Assert.Equal(20, Profile.Gold);

        Profile.ChangeGold(5);
        // An ordinary restart saves on the way out: 20 + 5 = 25.
        Game.Restart();
        Assert.Equal(25, Profile.Gold);
    }

    [Fact]
    public void AnUnknownLevelVariantIsTheFirst()
    {
        Boot();
        var manager = GameManager.Instance;
        // Key 2 goes in before key 1, which shows that an unknown variant such as 7 falls back to
        // key 1 and not to the entry added first.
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
        // Drawing 4 out of 4 must give every number once. The result is sorted because its order
        // is random.
        Assert.Equal([0, 1, 2, 3], GameHelper.GetListUnduplicated(4, 4).Order());
        Assert.Throws<InvalidOperationException>(() => GameHelper.GetListUnduplicated(5, 4));

        // The argument is not the number of names: 3 gives eight different ones, and for 2 a pool
        // of two names is already too small.
        Assert.Equal(8, GameHelper.RandomNames(3).Distinct().Count());
        GameManager.Instance.gameConfig.playerNames = ["Pip", "Juno"];
        Assert.Throws<InvalidOperationException>(() => GameHelper.RandomNames(2));
    }

    [Fact]
    public void AWinMovesOnlyItsModeOnAndTheSoundSwitchesAreOnAtEachStart()
    {
        StartPlaying(GameType.TheLava);
        Win();
        Game.TakeGold();
        SoundManager.Instance.ChangeMixerBG();
        SoundManager.Instance.ChangeMixerMusic();

        Game.Restart();

        // TheLava has slot 1, so one win raises that slot and the overall level, and nothing else.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 0], Profile.GameLevels);
        Assert.Equal(1, Profile.Level);
        // 0 is the sounding state. Both switches were flipped before the restart, so neither
        // choice is carried over.
        Assert.Equal((0, 0), (SoundManager.Instance.stateBG, SoundManager.Instance.stateMusic));
    }

    [Fact]
    public void InterstitialsWaitForTheOverallLevelToReachTheirStart()
    {
        Boot();
        var manager = GameManager.Instance;
        // An hour goes by first, so that the start level alone decides whether the ad appears.
        Game.Clock.Advance(TimeSpan.FromHours(1));

        manager.gameConfig.inter_start_level = 2;
        manager.ShowInterstitialAds("pause_panel");
        Game.Step();
        Assert.Null(Sight.Ad);

        manager.gameConfig.inter_start_level = 1;
        manager.ShowInterstitialAds("pause_panel");
        Assert.NotNull(Sight.Ad);
        Game.WaitUntil(() => Sight.Ad is null, meanwhile: () => Game.CloseAd());
    }

    [Fact]
    public void EachModeGetsItsReaderAndShadowsAndMovesOnAlone()
    {
        Boot(GameOptions.UnlockAllModes);
        var game = GameController.Instance;
        Game.StartLevel(GameType.TheLava, level: 3);
        Assert.Equal((true, false, true), Readers());

        game.NextLevel();
        // Each step to the next level has to finish loading before another is asked for. From
        // level 3, two steps lead to 5.
        Game.WaitForLevel();
        game.NextLevel();
        Game.WaitForLevel();
        Assert.Equal(5, GameDriver.Mode.CurrentLevel);
        Assert.Equal([0, 5, 0, 0, 0, 0, 0, 0, 0], Profile.GameLevels);

        Game.GoHome();
        Game.StartLevel(GameType.TheLava2);
        Assert.Equal((false, true, false), Readers());

        (bool Lava, bool Look, bool Shadows) Readers() =>
            (game._inputSystemLavaGame.Object.Active, game._inputSystem.Object.Active, Lighting.Current.SunShadows);
    }

    [Fact]
    public void TheLavaReaderLooksOnlyInPlayAndALetGoStopsTheFreeLook()
    {
        StartPlaying(GameType.TheLava);
        var game = GameController.Instance;
        var rig = game._camController;

        game._gameState = GameState.PreGame;
        Devices.Current.MoveStick(Cross.RightStick, Vector2.UnitX);
        Game.Step();
        Assert.False(rig.cameraMovement.isLook);

        game._gameState = GameState.InGame;
        Devices.Current.MoveStick(Cross.RightStick, Vector2.UnitY);
        Game.Step();
        Assert.True(rig.cameraMovement.isLook);

        // Set by hand, so that the zero below can only come from letting go of the stick.
        rig.freeLookCamera.InputAxes = Vector2.One;
        Devices.Current.MoveStick(Cross.RightStick, Vector2.Zero);
        Game.Step();
        Assert.Equal((false, Vector2.Zero), (rig.cameraMovement.isLook, rig.freeLookCamera.InputAxes));
    }

    [Fact]
    public void ARetryKeepsTheHeadingThatThePlayerTurnedTheCameraTo()
    {
        Game.StartLevel(GameType.TheLava);
        // The camera is turned only once the player has control.
        Game.WaitUntil(() => Hub.joystickMove.IsActiveAndEnabled);
        Game.TurnCamera(130);
        Hub.losePanel.SetInfo();
        Game.Retry();

        Assert.Equal(130, Camera.Main!.Transform.Forward.Heading(), tolerance: 5);
    }
}
