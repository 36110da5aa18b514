namespace Ninefold.Game.Shell.Data;

/// <summary>The wheel's prizes, one a slot.</summary>
public sealed record LuckySpinData(List<RewardInfor> _rewardInfors)
{
    WeightedRandomizer<int>? _weightedRandomizer;

    /// <summary>Draws a slot by the prizes' rates.</summary>
    public int RandomReward()
    {
        if (_weightedRandomizer is null)
        {
            _weightedRandomizer = new WeightedRandomizer<int>(10, 0);
            for (var slot = 0; slot < _rewardInfors.Count; slot++)
                _weightedRandomizer.AddOrUpdateValue(slot, _rewardInfors[slot].rate);
        }
        return _weightedRandomizer.GetRandom();
    }
}
