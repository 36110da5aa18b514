namespace Ninefold.Game.Shell.Data;

/// <summary>The clothes of the ordinary character. Like every outfit, its value is its shop row and its saved index.</summary>
public enum SkinType : byte
{
    Default,
    Skin1,
    Skin2,
    Skin3,
    Skin4,
    Skin5,
    Skin6,
    Skin7,
    Skin8,
    Skin9,
    Skin10,
}

/// <summary>The hair of the ordinary character.</summary>
public enum HairType : byte
{
    Default,
    Hair1,
    Hair2,
    Hair3,
    Hair4,
    Hair5,
    Hair6,
    Hair7,
    Hair8,
    Hair9,
    Hair10,
}

/// <summary>The backpack of the ordinary character.</summary>
public enum BaloType : byte
{
    Default,
    Balo1,
    Balo2,
    Balo3,
    Balo4,
    Balo5,
    Balo6,
    Balo7,
    Balo8,
    Balo9,
    Balo10,
    Balo11,
    Balo12,
}

/// <summary>The ordinary character, and the premium ones that replace it whole.</summary>
public enum CharacterSpecialType : byte
{
    Default,
    Pomni,
    DeadPool,
    Spiderman,
    DogHunter,
    Zombie,
    SuperMan,
    RRboy,
    Pinkgirl,
    GreenSanta,
    ButterFly,
    ArmyMan,
    Noob,
    NativeGirl,
    TvHead,
}

/// <summary>The tabs of the shop.</summary>
public enum BarType : byte
{
    Premium,
    Skin,
    Balo,
    Hair,
}

/// <summary>How an outfit is come by.</summary>
public enum BuyType : byte
{
    Free,
    Video,
    Gold,
    Gem,
    Daily,
}
