namespace Ninefold.Game.Shell.Debug;

/// <summary>A frame-rate readout for development, which removes itself from the game.</summary>
public sealed class ShowFPS : Component
{
    const float Smoothing = 0.1f;

    public required Label text;

    float average;

    protected override void OnStart() => Object.Destroy();

    protected override void OnUpdate()
    {
        average += (Time.UnscaledDelta - average) * Smoothing;
        text.Text = ((int)MathF.Ceiling(1 / average)).ToText() + " fps";
    }
}

/// <summary>Tries out a draw without repeats.</summary>
public sealed class TestRandom : Component
{
    public List<int> listRandom = [];

    public void Test() => listRandom = GameHelper.GetListUnduplicated(5, 10);
}

/// <summary>Tries out a prize wheel.</summary>
public sealed class TestWheelSpin : Component
{
    public required PrizeWheel wheel;

    public void Spin(int rewardId) => wheel.StartSpinning(rewardId);
}
