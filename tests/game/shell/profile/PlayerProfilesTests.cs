/*
 * Checks how PlayerProfiles travels between memory and the Prefs store. The constructor loads and
 * Save writes, so a test either plants raw values and constructs a profile, or saves one and then
 * reads the keys or a second profile. Damaged values turn into defaults instead of exceptions,
 * list entries keep their positions, and the stored text must not depend on the current culture.
 */
using System.Globalization;
using Ninefold.Engine.Storage;

namespace Ninefold.Tests.Game.Shell.Profile;

public sealed class PlayerProfilesTests : StageTest
{
    /// <summary>
    /// A bad entry becomes 0 without shifting its neighbours: in "3,x,5" the 5 stays third. A
    /// negative number and one beyond the range of int count as bad too, so "-2,99999999999,1"
    /// keeps only its last entry.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0, 0, 0 })]
    [InlineData("4,2", new[] { 4, 2, 0 })]
    [InlineData("3,x,5", new[] { 3, 0, 5 })]
    [InlineData("-2,99999999999,1", new[] { 0, 0, 1 })]
    public void DamagedLevelsKeepTheirPlaces(string stored, int[] firstThree)
    {
        Prefs.SetString("g_l", stored);

        // The list has nine slots however short the stored text is, and the missing ones are 0.
        Assert.Equal([.. firstThree, 0, 0, 0, 0, 0, 0], new PlayerProfiles().GameLevels);
    }

    [Fact]
    public void WhatCannotBeReadTakesItsDefault()
    {
        Prefs.SetString("d_r", "1,1");
        // A short list is filled up from its own defaults, not with zeros: "0" becomes 0, 1
        // because the second default is 1.
        Prefs.SetString("cm_f", "0");
        Prefs.SetString("u_l_m", "");
        // An unreadable first-open date becomes the present moment, while an unreadable spine date
        // becomes ten days ago.
        Prefs.SetString("fist_o", "the other day");
        Prefs.SetString("d_r_p", "31.31.2020");
        Prefs.SetInt("skin_type", 11);
        Prefs.SetInt("hair_type", -1);
        // 257 would wrap round to 1 if it were narrowed to a byte before the range check, so it
        // has to be rejected as a whole number.
        Prefs.SetInt("character_special_type", 257);
        Prefs.SetInt("Level", -4);

        var profile = new PlayerProfiles();

        Assert.Equal([1, 1, 0, 0, 0, 0, 0], profile.DailyRewards);
        Assert.Equal([0, 1], profile.CameraManFrees);
        Assert.Equal([0, 1, 0, 0, 0, 1, 0, 0, 0], profile.UnlockMode);
        // Exact equality with the clock works because simulated time does not move between the
        // construction and this line.
        Assert.Equal((Clock.UtcNow, Clock.UtcNow.AddDays(-10)), (profile.dayFirstOpen, profile.dayRotateSpine));
        Assert.Equal(default, (profile.SkinType, profile.HairType, profile.CharacterSpecialType, profile.Level));
    }

    [Fact]
    public void ASaveReadsBackUnderAnotherCulture()
    {
        // Gold may be negative and must come back as it was, unlike a negative Level, which reads
        // as 0.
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
        // Only the save runs with the day first. Under that pattern 3 February would be written
        // 03/02, which a reader expecting the month first takes for 2 March.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            saved.Save();
        }
        finally
        {
            // Restored even if the save throws, so that the loading below and later tests do not
            // run under the altered culture.
            CultureInfo.CurrentCulture = ownCulture;
        }
        // Without this gap an unsaved first-open date would default to the same moment and the
        // loss would go unnoticed.
        WallClock.Advance(TimeSpan.FromDays(2));

        Assert.Equivalent(saved, new PlayerProfiles(), strict: true);
    }

    /// <summary>
    /// Every key as it lies in the store, since a save written by an earlier version is read by these names alone.
    /// </summary>
    [Theory]
    [InlineData("Gold", "7")]
    [InlineData("Level", "3")]
    [InlineData("c_f_g", "4")]
    [InlineData("tutorial", "1")]
    [InlineData("tutorial_s_c", "1")]
    [InlineData("s_t_s2", "1")]
    [InlineData("r_f_rainbow", "1")]
    [InlineData("r_f_t_s", "1")]
    [InlineData("r_f_t_s2", "1")]
    [InlineData("r_f_c_r", "1")]
    [InlineData("r_f_c_dr", "1")]
    [InlineData("r_f_r_h", "1")]
    [InlineData("f_h_j", "1")]
    [InlineData("r_f_t_a", "1")]
    [InlineData("s_d_t_a", "1")]
    [InlineData("s_b_t_a", "1")]
    [InlineData("r_f_l2", "1")]
    [InlineData("f_w_l2", "1")]
    [InlineData("r_f_l", "1")]
    [InlineData("f_w_l", "1")]
    [InlineData("skin_type", "2")]
    [InlineData("balo_type", "3")]
    [InlineData("hair_type", "4")]
    [InlineData("character_special_type", "3")]
    [InlineData("n_d_l", "5")]
    [InlineData("f_a", "1")]
    [InlineData("c_d", "1")]
    [InlineData("today", "6")]
    [InlineData(" s_d", "1")]
    [InlineData("d_s_d", "1")]
    [InlineData("g_l", "0,0,0,0,0,0,0,0,8")]
    [InlineData("d_r", "1,1,0,0,0,0,0")]
    [InlineData("u_l_m", "0,1,0,0,0,1,0,0,1")]
    [InlineData("s_s", "0,0,1,0,0,0,0,0,0,0,0")]
    [InlineData("b_s", "0,0,0,1,0,0,0,0,0,0,0,0,0")]
    [InlineData("h_s", "0,0,0,0,1,0,0,0,0,0,0")]
    [InlineData("c_s_s", "0,0,0,1,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("cm_f", "1,0")]
    public void EachValueIsStoredUnderItsOwnKey(string key, string stored)
    {
        // Each row builds and saves this same profile and then checks one key. The numbers and
        // flags are set away from zero and false, so a value that is not written shows up.
        var profile = new PlayerProfiles
        {
            Gold = 7,
            Level = 3,
            CountFinishGame = 4,
            IsTutorial = true,
            IsHandShopTutorial = true,
            IsFreeShieldToiletSeek2 = true,
            IsFreeRunFlashRainbow = true,
            IsFreeRunFlashToiletSeek = true,
            IsFreeRunFlashToiletSeek2 = true,
            IsFreeRunFlashColorRun = true,
            IsFreeRunFlashColorDrop = true,
            IsFreeRunFlashRainbowHunt = true,
            IsFreeHpJuice = true,
            IsFreeRunFlashAvalanche = true,
            IsFreeSlowDownAvalanche = true,
            IsFreeShapedAvalanche = true,
            IsFreeRunFlashLava2 = true,
            IsFreeWingLava2 = true,
            IsFreeRunFlashLava = true,
            IsFreeWingLava = true,
            SkinType = SkinType.Skin2,
            BaloType = BaloType.Balo3,
            HairType = HairType.Hair4,
            CharacterSpecialType = CharacterSpecialType.Spiderman,
            claimDailyIndex = 5,
            isAlreadyWatchAd = true,
            isDailyNextDayClaimed = true,
            todayDailyIndex = 6,
            isTheSevenDay = true,
            isDoneClaimSevenDay = true,
        };
        // TheAvalanche is the last of the nine modes, so its level 8 ends the stored list and its
        // unlock flag is the last 1.
        profile.SetThemeLevel(GameType.TheAvalanche, 8);
        profile.DailyRewards[0] = profile.DailyRewards[1] = 1;
        profile.UnlockMode[(int)GameType.TheAvalanche] = 1;
        profile.SetUnlockSkin(SkinType.Skin2);
        profile.SetUnlockBalo(BaloType.Balo3);
        profile.SetUnlockHair(HairType.Hair4);
        profile.SetUnlockPremiumSSkin(CharacterSpecialType.Spiderman);
        profile.SetCameraManFree(CameraManType.Tivi);

        profile.Save();

        Assert.True(Prefs.HasKey(key));
        // Whole numbers and texts share one expected column. An integer entry such as Gold has no
        // text to return, so the fallback supplies its number as text, "7".
        Assert.Equal(stored, Prefs.GetString(key, fallback: Prefs.GetInt(key).ToText()));
    }

    [Fact]
    public void BothDatesAreStoredUnderTheirOwnKeys()
    {
        // Only the spine date is set here. The first-open date is taken from the clock at
        // construction, so it cannot be a constant in the rows above.
        var profile = new PlayerProfiles { dayRotateSpine = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc) };

        profile.Save();

        Assert.Equal(profile.dayFirstOpen, PrefsDates.Get("fist_o"));
        Assert.Equal(profile.dayRotateSpine, PrefsDates.Get("d_r_p"));
    }
}
