namespace Ninefold.Engine.Animation;

// What a clip can do to a bone. Turns are in degrees about the bone's pivot.
public sealed partial class Clip
{
    /// <summary>Tips a bone's top forward, so that a hanging limb swings back.</summary>
    public Clip Pitch(string bone, params Keys keys) => Key(bone, Channel.Pitch, keys);

    /// <summary>Turns a bone to its right.</summary>
    public Clip Yaw(string bone, params Keys keys) => Key(bone, Channel.Yaw, keys);

    /// <summary>Tips a bone's top to its left (-X), so that a hanging limb swings to its right.</summary>
    public Clip Roll(string bone, params Keys keys) => Key(bone, Channel.Roll, keys);

    /// <summary>Shifts a bone to the right.</summary>
    public Clip X(string bone, params Keys keys) => Key(bone, Channel.X, keys);

    /// <summary>Shifts a bone up.</summary>
    public Clip Y(string bone, params Keys keys) => Key(bone, Channel.Y, keys);

    /// <summary>Shifts a bone forward.</summary>
    public Clip Z(string bone, params Keys keys) => Key(bone, Channel.Z, keys);

    /// <summary>Scales a bone evenly; 1 is its rest.</summary>
    public Clip Size(string bone, params Keys keys) => Key(bone, Channel.Size, keys);

    /// <summary>Stretches (above 1) or squashes a bone along Y, keeping its volume.</summary>
    public Clip Stretch(string bone, params Keys keys) => Key(bone, Channel.Stretch, keys);

    /// <summary>Scales a bone along Y alone, as for an eye that blinks.</summary>
    public Clip Height(string bone, params Keys keys) => Key(bone, Channel.Height, keys);
}
