/*
 * Waits a second, then freezes time and shows the explanation, but only for the two modes it knows
 * and only while that mode's level is 0. Gotit restores time before closing; Cancel also stops a
 * pending wait but leaves the time scale alone.
 */
namespace Ninefold.Game.Screens.Popups;

/// <summary>Freezes the first level of the flood and of the park, to explain it.</summary>
public sealed class TutorialManager : GamePanel
{
    public required SceneObject tutorialLava;
    public required SceneObject tutorialRainbow;

    public void SetInfor(GameType mode) => StartSequence(Explain(mode));

    public void Gotit()
    {
        Click();
        Time.Scale = 1;
        Cancel();
    }

    public void Cancel()
    {
        StopAllSequences();
        tutorialLava.Active = tutorialRainbow.Active = false;
        Hide();
    }

    IEnumerator<Wait> Explain(GameType mode)
    {
        yield return WaitUtils.Wait1Sec;
        if (mode is not (GameType.TheLava2 or GameType.RaibowFriend) || Profile.GetGameLevel(mode) != 0)
            yield break;
        Time.Scale = 0;
        (mode == GameType.TheLava2 ? tutorialLava : tutorialRainbow).Active = true;
        Show();
    }
}
