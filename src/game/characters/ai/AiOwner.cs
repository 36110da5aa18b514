namespace Ninefold.Game.Characters.AI;

/// <summary>Keeps a character's state machine from its set-up until it is stopped for good.</summary>
public abstract class AiOwner : Component
{
    public AIBehaviour? AiBehaviour { get; private set; }

    public void InitAiBehaviour() => AiBehaviour = BuildAi();

    public void StartCalculate() => AiBehaviour?.StartCalculating();

    public void PauseCalculate(bool isPause) => AiBehaviour?.Pause(isPause);

    public void StopCalculate()
    {
        AiBehaviour?.Stop();
        AiBehaviour?.Dispose();
        AiBehaviour = null;
    }

    protected abstract AIBehaviour BuildAi();
}
