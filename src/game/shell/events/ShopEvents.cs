namespace Ninefold.Game.Shell.Events;

/// <summary>A skin is being tried on.</summary>
public sealed class SelectSkinEvent : GameEvent
{
    public SkinType SkinType;
}

/// <summary>A skin was put on, or taken off for the default.</summary>
public sealed class EquipSkinEvent : GameEvent
{
    public SkinType SkinType;
}

/// <summary>A hair is being tried on.</summary>
public sealed class SelectHatEvent : GameEvent
{
    public HairType HairType;
}

/// <summary>A hair was put on, or taken off for the default.</summary>
public sealed class EquipHairEvent : GameEvent
{
    public HairType HairType;
}

/// <summary>A backpack is being tried on.</summary>
public sealed class SelectBaloEvent : GameEvent
{
    public BaloType BaloType;
}

/// <summary>A backpack was put on, or taken off for the default.</summary>
public sealed class EquipBAloEvent : GameEvent
{
    public BaloType BaloType;
}

/// <summary>A premium character is being tried on.</summary>
public sealed class SelectSkinPremiumEvent : GameEvent
{
    public CharacterSpecialType SpecialSkinType;
}

/// <summary>A premium character was put on, or taken off for the default.</summary>
public sealed class EquipPremiumSkinEvent : GameEvent
{
    public CharacterSpecialType SpecialSkinType;
}

/// <summary>A tab of the shop was chosen.</summary>
public sealed class SelectTapEvent : GameEvent
{
    public BarType TapSelectType;
}
