/*
 * Builds a fresh mind in SetInfo, runs it from StartCalculate, and disposes of it in
 * StopCalculate. Init must come first to supply the bot; once stopped, further calls do nothing
 * until SetInfo builds another mind.
 */
namespace Ninefold.Game.Characters.Lava;

/// <summary>Owns a lava bot's mind, which is made anew for each level.</summary>
public sealed class BotLavaBehaviour : Component
{
    public BotLavaAiBehaviour? AiBehaviour { get; private set; }

    BotLava bot = null!;

    public void Init() => bot = Object.Get<BotLava>();

    public void SetInfo() => InitAiBehaviour();

    public void InitAiBehaviour() => AiBehaviour = new BotLavaAiBehaviour(bot);

    public void StartCalculate() => AiBehaviour?.StartCalculating();

    public void PauseCalculate(bool isPause) => AiBehaviour?.Pause(isPause);

    public void StopCalculate()
    {
        AiBehaviour?.Stop();
        AiBehaviour?.Dispose();
        AiBehaviour = null;
    }
}
