/*
 * Changes the remote values one at a time and looks at all the fields after each change, so a key
 * that reaches a wrong or second field is caught. Field finds a key's field by reflection, under
 * the key's own name unless FieldOf lists another.
 */
namespace Ninefold.Tests.Game.Shell;

public sealed class RemoteSettingsTests : GameTest
{
    /// <summary>The two keys that are spelt otherwise than the fields that keep them.</summary>
    static readonly Dictionary<string, string> FieldOf = new()
    {
        ["rainbow_level_data"] = nameof(GameConfig.rainbow_levelData),
        ["add_break"] = nameof(GameConfig.adsBreakTime),
    };

    [Fact]
    public void EachRemoteKeyReachesItsOwnFieldAndNoOther()
    {
        Boot();
        var config = GameManager.Instance.gameConfig;
        var remote = RemoteConfigManager.Instance.remoteConfigData;
        var shipped = remote.RemoteConfigList.ToDictionary(entry => entry.key, entry => entry.ParseDefault()!);
        Assert.Equal(18, shipped.Count);

        foreach (var (key, value) in shipped)
        {
            // A flag is flipped and a number raised by 1000, so the new value always differs from
            // the shipped one.
            var changed = value is bool flag ? !flag : (object)((int)value + 1000);
            remote.RemoteConfigDict[key] = changed;
            config.GetRemoteConfig();

            Assert.All(shipped, each => Assert.Equal(each.Key == key ? changed : each.Value, Field(each.Key)));
            Assert.Equal(config.inter_capping, AdManager.Instance.adsConfig.interAdsIntervalTime);
            // Put back, so that the next round again has one changed key.
            remote.RemoteConfigDict[key] = value;
        }

        object? Field(string key) => typeof(GameConfig).GetField(FieldOf.GetValueOrDefault(key, key))!.GetValue(config);
    }
}
