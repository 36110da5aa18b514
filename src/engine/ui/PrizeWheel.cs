using Ninefold.Engine.Tweening;

namespace Ninefold.Engine.UI;

/// <summary>A wheel whose slots run clockwise from the top. It spins, and slows until the chosen one is there.</summary>
public sealed class PrizeWheel(int slotCount) : Component
{
    const int FullTurns = 5;
    const float SpinSeconds = 4.5f;

    Tween? spin;

    /// <summary>Raised with the slot that it has stopped on.</summary>
    public event Action<int>? Stopped;

    public bool IsSpinning => spin is { IsAlive: true };

    /// <summary>The slot that is at the top now.</summary>
    public int TopSlot => ((int)MathF.Round(Transform.LocalEuler.Z / SlotAngle) + slotCount) % slotCount;

    float SlotAngle => 360f / slotCount;

    /// <summary>Spins to a slot, unless it is spinning already.</summary>
    public void StartSpinning(int slot)
    {
        if (IsSpinning)
            return;
        var from = Transform.LocalEuler.Z;
        var to = slot * SlotAngle - 360 * (FullTurns + 1);
        spin = Tween
            .Number(from, to, SpinSeconds, angle => Transform.LocalEuler = new Vector3(0, 0, angle))
            .Eased(Ease.OutCubic)
            .OnComplete(() => Stopped?.Invoke(slot));
    }

    /// <summary>Jumps to the end of the spin, if there is one.</summary>
    public void Finish() => spin?.Kill(complete: true);
}
