/*
 * Buys, wins and wears outfits in the shop by pressing its tabs, cells and buttons, then reads the
 * result from the profile and from the shelves. Shelf.All is indexed by BarType, and a cell's
 * label, such as "Skin 1", holds both the BarType name and the item number. Most tests end with a
 * restart, so that what they check has been through a save. The others cover the button row,
 * random tapping, the look worn in a level and the turning of the model.
 */
using Ninefold.Content.Models.Outfits;

namespace Ninefold.Tests.Game.Screens.Shop;

public sealed class ShopTests : GameTest
{
    static ShopPanel Shop => Hub.shopPanel;

    /// <summary>
    /// A price of 0 marks an item had for a video. The purse starts with exactly the price, so 0
    /// gold must be left in both cases.
    /// </summary>
    [Theory]
    [InlineData("Heroes", "Premium 1", 1000)]
    [InlineData("Heroes", "Premium 3", 0)]
    [InlineData("Skins", "Skin 1", 150)]
    [InlineData("Packs", "Balo 12", 1000)]
    [InlineData("Hair", "Hair 3", 0)]
    public void What_is_bought_for_gold_or_a_video_is_still_worn_after_a_restart(string tab, string cell, int price)
    {
        Boot(profile => profile.Gold = price);
        // "Balo 12" gives the shelf at BarType.Balo and item 12, though its tab is called "Packs".
        var (shelf, item) = (
            Shelf.All[(int)Enum.Parse<BarType>(cell.Split(' ')[0])],
            Convert.ToInt32(cell.Split(' ')[1], 10)
        );
        Game.Press("Shop");
        Game.Press(tab);
        Game.Press(cell);
        Game.Press(price > 0 ? Shop.btnBuyGold : Shop.btnBuyVideo);
        if (price == 0)
            Game.WatchVideo();
        Game.WaitUntil(Hub.conglatulationPanel.IsVisible);
        Game.Restart();

        Assert.Equal((0, true, item), (Profile.Gold, shelf.IsOwned(item), shelf.Worn));
    }

    [Fact]
    public void A_hero_won_on_the_calendar_can_be_worn_and_still_is_after_a_restart()
    {
        // Past the first start, on which the calendar never opens by itself.
        Game.Wait(2);
        Game.Press("Shop");
        Game.Press("Heroes");
        Game.Press("Premium 4");
        Game.Press(Shop.btnDaily);
        // Four claims on four dates reach the hero. The last restart leads to a fifth date, on
        // which the calendar opens once more and has to be closed before the shop can be pressed.
        for (var day = 0; day < 4; day++)
        {
            Game.WaitUntil(Hub.DailyRewardPanelNew.IsVisible);
            Game.Press("Claim");
            Game.Press("Collect");
            Game.Restart(after: TimeSpan.FromDays(1));
        }
        Game.WaitUntil(Hub.DailyRewardPanelNew.IsVisible);
        Game.Press("Close");
        Game.Press("Shop");
        Game.Press("Heroes");
        Game.Press("Premium 4");
        Game.Press(Shop.btnEquip);
        Game.Restart();

        Assert.Equal(CharacterSpecialType.DogHunter, Profile.CharacterSpecialType);
    }

    [Fact]
    public void An_outfit_won_on_the_wheel_can_be_worn_and_still_is_after_a_restart()
    {
        Game.Press("Spin");
        var wheel = Hub.LuckySpinePanel;
        var prizes = GameManager.Instance.LuckySpinData._rewardInfors;
        Game.Press("Free spin");
        // The slot is set when a spin starts, so the condition judges the newest spin while the
        // wheel may still be turning. The limit of 40 keeps a long run of gold from looping on,
        // and the assertion after the loop then fails.
        for (var spin = 0; spin < 40 && prizes[wheel.indexReward].rewardType == RewardType.Gold; spin++)
        {
            Game.WaitUntil(() => wheel.btSpineADS.Active && Lunvar.Ads.AdManager.Instance.IsRewardAdsLoaded());
            Game.Press(wheel.btSpineADS);
            Game.WatchVideo();
        }
        var prize = prizes[wheel.indexReward];
        Assert.NotEqual(RewardType.Gold, prize.rewardType);
        // The video button comes back when the spin is over; closing waits for that.
        Game.WaitUntil(() => wheel.btSpineADS.Active);
        Game.Press("Close");
        // The tab's label and the cell's prefix differ, and the prefix is also the BarType name
        // that finds the shelf at the end.
        var (tab, cell) = prize.rewardType switch
        {
            RewardType.Skin => ("Skins", "Skin"),
            RewardType.Hair => ("Hair", "Hair"),
            RewardType.Balo => ("Packs", "Balo"),
            _ => ("Heroes", "Premium"),
        };
        Game.Press("Shop");
        Game.Press(tab);
        Game.Press($"{cell} {prize.value}");
        Game.Press(Shop.btnEquip);
        Game.Restart();

        Assert.Equal(prize.value, Shelf.All[(int)Enum.Parse<BarType>(cell)].Worn);
    }

    [Fact]
    public void Another_tab_takes_away_the_buttons_of_the_last()
    {
        Boot(profile => profile.Gold = 5000);
        Game.Press("Shop");
        Game.Press("Skins");
        Game.Press("Skin 1");
        Assert.True(Shop.btnBuyGold.Active);

        // Changing tabs must drop the chosen skin, or its buy button would stay up beside cells it
        // does not belong to.
        Game.Press("Heroes");

        SceneObject[] actions = [Shop.btnBuyGold, Shop.btnEquip, Shop.btnUnEquip, Shop.btnBuyVideo, Shop.btnDaily];
        Assert.DoesNotContain(actions, action => action.Active);
        Assert.Equal(5000, Profile.Gold);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_order_of_taps_yields_an_unpaid_item_or_a_debt(int seed)
    {
        const int Purse = 2500;
        Boot(profile => profile.Gold = Purse);
        var dice = new SeededRandom(seed);
        Game.Press("Shop");
        Game.Wait(0.5f);
        for (var tap = 0; tap < 400; tap++)
        {
            // Back buttons are left out so that the taps stay in the shop, except while the
            // congratulation box is up, which must be dismissed for the tapping to go on.
            var buttons = UiSystem
                .Current.PressableButtons()
                .FindAll(each => each.Button.Shortcut != Shortcut.Back || Hub.conglatulationPanel.IsVisible());
            // Without the video and calendar buttons gold is the sole way to an item, which the
            // sum at the end relies on.
            buttons.RemoveAll(each => each.Button.Object == Shop.btnBuyVideo || each.Button.Object == Shop.btnDaily);
            if (buttons.Count > 0)
                Ninefold.Engine.Input.Devices.Current.Click(dice.Pick(buttons).Point);
            Game.Step(3);
            // Checked after each tap, since a wrongly worn item could be replaced by a later tap
            // and go unseen.
            Assert.All(Shelf.All, shelf => Assert.True(shelf.MayWear(shelf.Worn)));
        }

        var owned = Shop.cells.Where(cell => cell.Shelf.IsOwned(cell.Item)).ToList();
        Assert.NotEmpty(owned);
        Assert.All(owned, cell => Assert.Equal(BuyType.Gold, cell.buyType));
        // The purse must balance to the coin: owning a hero for 1000 and a skin for 150 leaves
        // 2500 - 1150 = 1350.
        Assert.Equal(Purse - owned.Sum(cell => cell.Shelf.Row(cell.Item).Gold), Profile.Gold);
        Assert.True(Profile.Gold >= 0);
    }

    [Fact]
    public void Equipping_a_skin_leaves_the_premium_character_and_is_worn_in_the_lava()
    {
        // Skin 2 is owned from the start, so its cell offers Equip and no gold is needed.
        Boot(profile => (profile.CharacterSpecialType, profile.Skins[2]) = (CharacterSpecialType.Noob, 1));
        Game.Press("Shop");
        Game.Press("Skins");
        Game.Press("Skin 2");
        Game.Press("Equip");
        Game.Press("Close");
        Game.StartLevel(GameType.TheLava);

        Assert.Equal(CharacterSpecialType.Default, Profile.CharacterSpecialType);
        Assert.Same(Wardrobe.Skins[2], Player.playerOutfit.skinMesh.GetLook(RigRenderer.SkinSlot));
    }

    [Fact]
    public void Only_a_drag_over_the_model_turns_it()
    {
        Game.Press("Shop");
        Game.Wait(0.5f);
        var preview = GameController.Instance.playerShopManager;
        var before = preview.vtRotate.Y;
        Game.Drag(new(900, 30), new(990, 30));
        Game.Drag(new(200, 300), new(290, 300));

        // The second drag of 90 turns the model by 60. Had the first, which misses the model,
        // counted too, the turn would be 120.
        Assert.Equal(before - 60, preview.vtRotate.Y, 0.5f);
    }
}
