namespace Ninefold.Game.Screens.Shop;

/// <summary>One kind of outfit as the shop handles it. An item is its enumeration's value, and 0 is the default.</summary>
public abstract class Shelf(BarType tab, RewardType rewardType, string noun)
{
    public static readonly Shelf Premium = new PremiumShelf();
    public static readonly Shelf Skins = new SkinShelf();
    public static readonly Shelf Balos = new BaloShelf();
    public static readonly Shelf Hairs = new HairShelf();

    /// <summary>By <see cref="BarType"/>.</summary>
    public static readonly IReadOnlyList<Shelf> All = [Premium, Skins, Balos, Hairs];

    public BarType Tab => tab;

    /// <summary>What analytics and ad placements call the kind.</summary>
    public string Noun => noun;

    /// <summary>The item that the profile has equipped.</summary>
    public abstract int Worn { get; protected set; }

    protected static GameManager Manager => GameManager.Instance;
    protected static PlayerProfiles Profile => Manager.PlayerProfile;

    public abstract (BuyType BuyType, int Gold) Row(int item);

    public abstract bool IsOwned(int item);

    public abstract void Unlock(int item);

    public Sprite? Picture(int item) => Manager.spriteCollection.GetSpriteReward(rewardType, item);

    public bool MayWear(int item) => IsOwned(item) || Row(item).BuyType == BuyType.Free;

    public void TryOn(int item) => EventManager.Instance.Raise(SelectEvent(item));

    public void Wear(int item)
    {
        Worn = item;
        EventManager.Instance.Raise(EquipEvent(item));
    }

    /// <summary>Takes the item's price in gold, if it is for sale and the player has enough.</summary>
    public bool Pay(int item)
    {
        var (buyType, price) = Row(item);
        if (buyType != BuyType.Gold || IsOwned(item))
            return false;
        if (Profile.Gold < price)
        {
            UIMainManager.Instance.BarPanel.GoldTextAnim();
            return false;
        }
        Profile.ChangeGold(-price);
        return true;
    }

    /// <summary>Sends an analytics event that names the item.</summary>
    public void Report(string eventName, int item, string? parameter = null) =>
        TrackingManager.TrackEvent(eventName, parameter ?? noun + "_type", NameOf(item));

    public abstract string NameOf(int item);

    protected abstract GameEvent SelectEvent(int item);

    protected abstract GameEvent EquipEvent(int item);
}
