using System.Globalization;
using Ninefold.Engine.Storage;

namespace Ninefold.Tests.Game.Shell.Profile;

public sealed class PlayerProfilesTests : StageTest
{
    [Theory]
    [InlineData("", new[] { 0, 0, 0 })]
    [InlineData("4,2", new[] { 4, 2, 0 })]
    [InlineData("3,x,5", new[] { 3, 0, 5 })]
    [InlineData("-2,99999999999,1", new[] { 0, 0, 1 })]
    public void DamagedLevelsKeepTheirPlaces(string stored, int[] firstThree)
    {
        Prefs.SetString("g_l", stored);

        Assert.Equal([.. firstThree, 0, 0, 0, 0, 0, 0], new PlayerProfiles().GameLevels);
    }

    [Fact]
    public void WhatCannotBeReadTakesItsDefault()
    {
        Prefs.SetString("d_r", "1,1");
        Prefs.SetString("cm_f", "0");
        Prefs.SetString("u_l_m", "");
        Prefs.SetString("fist_o", "the other day");
        Prefs.SetString("d_r_p", "31.31.2020");
        Prefs.SetInt("skin_type", 11);
        Prefs.SetInt("hair_type", -1);
        Prefs.SetInt("character_special_type", 257);
        Prefs.SetInt("Level", -4);

        var profile = new PlayerProfiles();

        Assert.Equal([1, 1, 0, 0, 0, 0, 0], profile.DailyRewards);
        Assert.Equal([0, 1], profile.CameraManFrees);
        Assert.Equal([0, 1, 0, 0, 0, 1, 0, 0, 0], profile.UnlockMode);
        Assert.Equal((Clock.UtcNow, Clock.UtcNow.AddDays(-10)), (profile.dayFirstOpen, profile.dayRotateSpine));
        Assert.Equal(default, (profile.SkinType, profile.HairType, profile.CharacterSpecialType, profile.Level));
    }

    [Fact]
    public void ASaveReadsBackUnderAnotherCulture()
    {
        var saved = new PlayerProfiles
        {
            Gold = -1234,
            IsFreeWingLava = true,
            isTheSevenDay = true,
            BaloType = BaloType.Balo12,
            dayRotateSpine = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc),
        };
        saved.SetThemeLevel(GameType.TheAvalanche, 7);
        var ownCulture = CultureInfo.CurrentCulture;
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            saved.Save();
        }
        finally
        {
            CultureInfo.CurrentCulture = ownCulture;
        }
        WallClock.Advance(TimeSpan.FromDays(2));

        Assert.Equivalent(saved, new PlayerProfiles(), strict: true);
    }
}
