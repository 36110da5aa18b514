/*
 * Settles how JSON text becomes table objects: TableJson lists the types that can be read, and
 * ColorJson handles colours inside them. Table.Parse looks up a type's metadata in
 * TableJson.Default, so a type read with Table.Read or Single needs its own JsonSerializable line,
 * and one read with Table.Rows needs a line for its List. Without that line the code still
 * compiles, but Parse finds no metadata when it runs. Comments in the files are skipped.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ninefold.Services;

namespace Ninefold.Content.Data;

/// <summary>Every shape that a table can have. A missing, unknown or null field is an error.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(ColorJson)]
)]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(VibrationData))]
[JsonSerializable(typeof(GoldUnlockData))]
[JsonSerializable(typeof(SceneDatas))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<RawLevelTheLava>))]
[JsonSerializable(typeof(List<RawLevelTheLava2>))]
[JsonSerializable(typeof(List<RawLevelToiletHideSeek>))]
[JsonSerializable(typeof(List<RawLevelToiletHideSeek2>))]
[JsonSerializable(typeof(List<RawLevelRaibow>))]
[JsonSerializable(typeof(List<RawLevelRaibowHunt>))]
[JsonSerializable(typeof(List<RawLeveTheAvalanche>))]
[JsonSerializable(typeof(List<RunDrawing>))]
[JsonSerializable(typeof(List<DropDrawing>))]
[JsonSerializable(typeof(List<RawGoldReward>))]
[JsonSerializable(typeof(List<RawSkinShop>))]
[JsonSerializable(typeof(List<RawHairShop>))]
[JsonSerializable(typeof(List<RawBaloShop>))]
[JsonSerializable(typeof(List<RawPremiumSkinShop>))]
[JsonSerializable(typeof(List<RawRewardItem>))]
[JsonSerializable(typeof(List<RawPlayer>))]
[JsonSerializable(typeof(List<RawMonster>))]
[JsonSerializable(typeof(List<RawToiletBoss>))]
[JsonSerializable(typeof(List<RewardInfor>))]
sealed partial class TableJson : JsonSerializerContext;

/// <summary>Colours are written "#rrggbb" or "#rrggbbaa".</summary>
sealed class ColorJson : JsonConverter<Color>
{
    /// <summary>
    /// Throws JsonException for text in any other form, which Table.Parse turns into a
    /// TableException with the file and the path to the field.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Padding with 'f' makes a six-digit colour opaque: "#3ec9ff" is parsed as 3ec9ffff, while
        // eight digits are left as they are. The length is checked first, because padding would
        // hide a colour that is too short.
        if (
            reader.GetString() is not ['#', .. var digits]
            || digits.Length is not (6 or 8)
            || !uint.TryParse(
                digits.PadRight(8, 'f'),
                NumberStyles.HexNumber,
                CultureInfo.InvariantCulture,
                out var rgba
            )
        )
            throw new JsonException("A colour is written #rrggbb or #rrggbbaa.");
        // The top 24 bits are the colour and the low byte is its alpha. "#3ec9ff80" gives 0x3ec9ff
        // with an alpha of 128 / 255, about 0.5.
        return Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
    }

    /// <summary>
    /// Puts back the '#' that Read insists on.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue("#" + value.HexCode);
}
