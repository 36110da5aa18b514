/*
 * Dresses and turns the shop's model in answer to shop events. Select events preview an item and
 * Equip events show one just put on, and both change the model in the same way without touching
 * the profile. Body, balo and hair go on the ordinary character, while a premium skin swaps in
 * another character. charSpecial remembers which one is on show, for Rotate and SetActive to use.
 */
namespace Ninefold.Game.Screens.Shop;

/// <summary>The model in the shop's window, who tries on whatever is tapped.</summary>
public sealed class PlayerShopManager : Component
{
    /// <summary>The ordinary character's body.</summary>
    public required RigRenderer skinMesh;
    public required SceneObject camera;

    /// <summary>By <see cref="CharacterSpecialType"/>.</summary>
    public required IReadOnlyList<SceneObject> characters;
    /// <summary>
    /// Builds up over all drags and is shared by the characters; a newly shown one takes it on at
    /// the next Rotate.
    /// </summary>
    public Vector3 vtRotate;
    public CharacterSpecialType charSpecial;

    /// <summary>It must have started by the time that the mode dispatcher hides it.</summary>
    public override int ExecutionOrder => -1;

    static MaterialCollection Materials => GameManager.Instance.materialCollection;

    public void ChangeBody(SkinType skin) => Materials.Dress(skinMesh, skin);

    public void ChangeBalo(BaloType balo) => Materials.Dress(skinMesh, balo);

    public void ChangeHair(HairType hair) => Materials.Dress(skinMesh, hair);

    /// <summary>
    /// Puts back the outfit that the profile has equipped, undoing previews, but does not change
    /// which character is on show.
    /// </summary>
    public void DressAsProfile()
    {
        var profile = GameManager.Instance.PlayerProfile;
        ChangeBody(profile.SkinType);
        ChangeBalo(profile.BaloType);
        ChangeHair(profile.HairType);
    }

    /// <summary>
    /// The enumeration's value is the index, so the list must follow the enumeration's order.
    /// </summary>
    public void ActiveCharacter(CharacterSpecialType character)
    {
        for (var i = 0; i < characters.Count; i++)
            characters[i].Active = i == (int)character;
    }

    public void SetCharacterSpecialType(CharacterSpecialType character) => charSpecial = character;

    /// <summary>Makes that character the one on show.</summary>
    public void Present(CharacterSpecialType character)
    {
        SetCharacterSpecialType(character);
        ActiveCharacter(character);
    }

    /// <summary>
    /// The ordinary body is switched along with the chosen character and the camera, whichever
    /// character that is.
    /// </summary>
    public void SetActive(bool isShown) =>
        skinMesh.Object.Active = characters[(int)charSpecial].Active = camera.Active = isShown;

    public void Rotate(float value)
    {
        // Subtracting turns the model against the sign of the value: a drag of 15 pixels to the
        // right arrives as 10 and lowers Y by 10 degrees.
        vtRotate.Y -= value;
        characters[(int)charSpecial].Transform.LocalEuler = vtRotate;
    }

    protected override void OnStart() => Present(GameManager.Instance.PlayerProfile.CharacterSpecialType);

    protected override void OnEnable()
    {
        this.Listen<SelectSkinEvent>(tried => TryOn(ChangeBody, tried.SkinType));
        this.Listen<SelectBaloEvent>(tried => TryOn(ChangeBalo, tried.BaloType));
        this.Listen<SelectHatEvent>(tried => TryOn(ChangeHair, tried.HairType));
        this.Listen<EquipSkinEvent>(worn => TryOn(ChangeBody, worn.SkinType, nameof(EquipSkinEvent)));
        this.Listen<EquipBAloEvent>(worn => TryOn(ChangeBalo, worn.BaloType, nameof(EquipBAloEvent)));
        this.Listen<EquipHairEvent>(worn => TryOn(ChangeHair, worn.HairType, nameof(EquipHairEvent)));
        this.Listen<SelectSkinPremiumEvent>(tried => Swap(tried.SpecialSkinType, "Select premium skin:"));
        this.Listen<EquipPremiumSkinEvent>(worn => Swap(worn.SpecialSkinType, "Equip premium skin "));
    }

    void TryOn<T>(Action<T> change, T item, string? logLine = null)
    {
        if (logLine is not null)
            Log.Info(logLine);
        change(item);
        // The item was put on the ordinary character, so that one must be on show or the change
        // would not be seen.
        Present(CharacterSpecialType.Default);
    }

    void Swap(CharacterSpecialType character, string logLine)
    {
        Log.Info(logLine + character);
        Present(character);
    }
}
