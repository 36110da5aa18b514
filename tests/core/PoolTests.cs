/*
 * Takes copies of one small template from its pool, gives them back, and checks which copy comes
 * out next, where it stands and what it was told. The copies are reached through Take, while the
 * pool itself is looked up by template on each use. Coin records its position on waking and the
 * pool's notifications, so a test can read afterwards what happened to it.
 */
namespace Ninefold.Tests.Core;

public class PoolTests : StageTest
{
    static readonly Template<Coin> Coins = new("Coin", root => root.Add(new Coin()));

    static TemplatePool Pool => TemplatePoolManager.GetPool(Coins);

    [Fact]
    public void ACopyReturnedTwiceIsHandedOutOnceAtItsNewPlace()
    {
        var coin = Take(Vector3.One);
        Assert.Equal(Vector3.One, coin.WokeAt);
        Pool.FastDestroy(coin.Object);
        // A second return must not store the coin twice, or the last Take below would hand out the
        // same coin while it is in use.
        Pool.FastDestroy(coin.Object);
        Assert.False(coin.Object.Active);

        Assert.Same(coin, Take(Vector3.Up));
        Assert.Equal((true, Vector3.Up), (coin.IsActiveAndEnabled, coin.Transform.Position));
        Assert.NotSame(coin, Take());
    }

    [Fact]
    public void AMapTakesOnlyTheCopiesThatAreStillInIt()
    {
        SceneObject shelf = null!;
        Scenes.Register("Map", scene => shelf = scene.Add("Shelf", new Vector3(5)));
        Scenes.LoadAdditive("Map");
        StepFrames();
        var (left, rescued) = (Take(parent: shelf.Transform), Take(parent: shelf.Transform));
        Pool.FastDestroy(left.Object);
        Pool.FastDestroy(rescued.Object);
        // The copy returned last comes out first. Taken without a parent, it leaves the shelf,
        // while the other stays under it and dies with the map.
        Assert.Same(rescued, Take(Vector3.Up));

        Scenes.Unload("Map");
        StepFrames();

        Assert.Equal((true, Vector3.Up), (rescued.Exists(), rescued.Transform.Position));
        Assert.False(left.Exists());
        // The pool still had the dead copy on its books, so it must pass over it and supply a
        // living one.
        Assert.True(Take().Exists());
    }

    [Fact]
    public void AFullPoolDestroysWhatComesBackAndTellsOnlyWhatItKeeps()
    {
        TemplatePoolManager.CreatePool(Coins, preloadCount: 1, capacity: 1);
        Pool.NotificationType = PoolItemNotificationType.Interface;
        var (preloaded, fresh) = (Take(), Take());
        Pool.FastDestroy(preloaded.Object);
        Pool.FastDestroy(fresh.Object);
        StepFrames();

        // The preloaded copy came from the store and went back into it, so it hears both calls.
        // The other was made because the store was empty and destroyed because it was full, so it
        // hears neither.
        Assert.Equal(("out in ", ""), (preloaded.Told, fresh.Told));
        Assert.Equal((1, true), (Pool.Cached, fresh.IsDestroyed));
    }

    static Coin Take(Vector3 position = default, Transform? parent = null) =>
        Pool.FastInstantiate<Coin>(position, Quaternion.Identity, parent);

    sealed class Coin : Component, ITemplatePoolItem
    {
        public Vector3 WokeAt { get; private set; }
        public string Told { get; private set; } = "";

        public void OnFastInstantiate() => Told += "out ";

        public void OnFastDestroy() => Told += "in ";

        protected override void OnWake() => WokeAt = Transform.Position;
    }
}
