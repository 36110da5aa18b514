namespace Ninefold.Game.Screens.Outcome;

// What the panel shows for each mode.
public sealed partial class LosePanel
{
    public required Image titleTxt;

    /// <summary>The extra time that a revive grants.</summary>
    public required Label timeReviveTxt;
    public required SceneObject retryBtnGo;
    public required SceneObject noThanksGo;
    public required SceneObject adsGo;
    public required SceneObject reviveAvalancheGo;

    /// <summary>The picture that takes the place of a revive button.</summary>
    public required SceneObject playerLavaLose;

    void LayOutForMode()
    {
        var player = Game.CurrentMode.Player;
        switch (Game._gameType)
        {
            case GameType.ColorBlockRun or GameType.ColorDrop:
            // A hunt that was lost before a monster was chosen has nobody to revive.
            case GameType.RainbowHunt when player is null:
                LayOut(reviveButton: null);
                break;
            case GameType.ToiletHideSeek:
                LayOut(adsGo, Config.toiletSeekGameTime);
                ShowLosePanelEvent();
                break;
            case GameType.TheAvalanche:
                LayOut(reviveAvalancheGo);
                break;
            default:
                LayOut(adsGo);
                break;
        }
    }

    void LayOut(SceneObject? reviveButton, int? extraSeconds = null)
    {
        playerLavaLose.Active = reviveButton is null;
        adsGo.Active = reviveButton == adsGo;
        reviveAvalancheGo.Active = reviveButton == reviveAvalancheGo;
        noThanksGo.Active = retryBtnGo.Active = true;
        retryBtnGo.Get<Button>().Interactable = true;

        timeReviveTxt.Object.Active = extraSeconds is not null;
        timeReviveTxt.Text = "+" + extraSeconds?.ToText() + "s";
        var died = extraSeconds is null && Game.CurrentMode.Player?.IsDie() == true;
        titleTxt.Sprite = died ? Manager.spriteCollection.youDieSp : Manager.spriteCollection.youLoseSp;
    }
}
