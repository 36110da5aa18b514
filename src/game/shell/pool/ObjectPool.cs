/*
 * Gives the game one place to obtain and give back spawned objects. The public methods turn a type
 * into a template, and Take and Return find the pool that belongs to it. ReturnFromMap adds a step
 * for copies that live inside a map. The other parts of the class use these same three helpers for
 * their own kinds.
 */
namespace Ninefold.Game.Shell.Pool;

/// <summary>The templates of all that is spawned in play, with a take-and-return pair for each kind.</summary>
public sealed partial class ObjectPool
{
    /// <summary>
    /// Filled from outside before play: an entry's index must equal the number of its EffectType.
    /// </summary>
    public IReadOnlyList<Template<Effect>> effects = [];
    public IReadOnlyList<Template<PlayerController>> playerControllers = [];
    public IReadOnlyList<Template<PlayerController>> playerLavaControllers = [];
    /// <summary>
    /// Spawned directly by InstantiatePlayer, unlike lavaPlayerPrefab below, whose copies are
    /// pooled.
    /// </summary>
    public Template<PlayerController> playerPrefab = null!;
    public Template<PlayerController> lavaPlayerPrefab = null!;
    public Template<ShadowFollow> shadownFollowPrefab = null!;
    public Template<PlayerName> playerName = null!;

    public Effect InstantiateEffect(EffectType type, Vector3 position) => Take(effects[(int)type], position);

    public void DestroyEffect(Effect effect, EffectType type) => Return(effects[(int)type], effect);

    public PlayerController InstantiatePlayerRaibow(Vector3 position, CharacterSpecialType type) =>
        Take(playerControllers[(int)type], position);

    public void DestroyPlayerRaibow(PlayerController player, CharacterSpecialType type) =>
        Return(playerControllers[(int)type], player);

    public PlayerController InstantiatePlayerLava(Vector3 position, CharacterSpecialType type) =>
        Take(playerLavaControllers[(int)type], position);

    public void DestroyPlayerLava(PlayerController player, CharacterSpecialType type) =>
        Return(playerLavaControllers[(int)type], player);

    public PlayerController InstantiateLavaPlayer(Vector3 position) => Take(lavaPlayerPrefab, position);

    public void DestroyLavaPlayer(PlayerController player) => Return(lavaPlayerPrefab, player);

    /// <summary>A fresh copy, outside the pool.</summary>
    public PlayerController InstantiatePlayer(Vector3 position) => playerPrefab.Spawn(position);

    /// <summary>
    /// Ends a copy made by InstantiatePlayer. Players from the pooled methods belong in their own
    /// destroy methods, or their pool never gets them back.
    /// </summary>
    public void DestroyPlayer(PlayerController player) => player.Object.Destroy();

    public ShadowFollow InstantiateShadownFollow(Vector3 position) => Take(shadownFollowPrefab, position);

    public void DestroyShadownFollow(ShadowFollow shadow) => Return(shadownFollowPrefab, shadow);

    public PlayerName InstantiatePlayerName(Vector3 position) => Take(playerName, position);

    public void DestroyPlayerName(PlayerName label) => Return(playerName, label);

    /// <summary>
    /// The template is the key to the pool, so two fields holding different templates never share
    /// copies. A copy comes out unrotated, and without a parent unless one is given.
    /// </summary>
    static T Take<T>(Template<T> template, Vector3 position, Transform? parent = null)
        where T : Component =>
        TemplatePoolManager.GetPool(template).FastInstantiate<T>(position, Quaternion.Identity, parent);

    /// <summary>
    /// Must get the same template as Take did. The pool works on whole objects, hence copy.Object
    /// and not the component.
    /// </summary>
    static void Return<T>(Template<T> template, T copy)
        where T : Component => TemplatePoolManager.GetPool(template).FastDestroy(copy.Object);

    /// <summary>Takes a copy out of its map too, whose unloading would destroy it.</summary>
    static void ReturnFromMap<T>(Template<T> template, T copy)
        where T : Component
    {
        Return(template, copy);
        copy.Object.Spawn();
    }
}
