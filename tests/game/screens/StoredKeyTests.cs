using Ninefold.Engine.Storage;

namespace Ninefold.Tests.Game.Screens;

/// <summary>The keys that screens keep outside the profile, which earlier saves hold under these names.</summary>
public sealed class StoredKeyTests : ScreenTest
{
    [Fact]
    public void TheCalendarAndTheRatingKeepTheirMarksUnderTheirOwnKeys()
    {
        Game.Wait(2);
        Profile.Level = 5;
        Hub.rateUsPanel.SetInfo();

        Assert.Equal(
            (1, Clock.Now.Date, 1),
            (Prefs.GetInt("first_show"), PrefsDates.Get("LastResetDate"), Prefs.GetInt("i_rate"))
        );
    }
}
