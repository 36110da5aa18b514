using Ninefold.Engine.Physics;

namespace Ninefold.Content.Templates;

/// <summary>The physical side of a person-sized character. Sizes are the model's, which play shows at half scale.</summary>
public static class CharacterBody
{
    public const float Scale = 0.5f;
    public const float Height = 5.2f;
    public const float Radius = 1.2f;

    /// <summary>What can be stood on.</summary>
    public static readonly LayerMask Floors = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Wall);

    /// <summary>Scales the root, and gives it a walking body and a capsule.</summary>
    public static Body AddTo(SceneObject root)
    {
        root.Transform.LocalScale = new Vector3(Scale);
        var body = root.Add(new Body { IsCharacter = true });
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Center = Vector3.Up * Height / 2,
            }
        );
        return body;
    }

    /// <summary>The trigger by which a character knows that it has landed.</summary>
    public static void AddFeet(SceneObject root)
    {
        var feet = root.AddChild("Feet");
        (feet.Layer, feet.Tag) = (Layers.Probe, Tags.Inert);
        feet.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 1.1f,
                Center = Vector3.Up * 0.8f,
            }
        );
    }

    /// <summary>Feels for ground to just below the soles.</summary>
    public static Sensor AddGroundSensor(SceneObject root)
    {
        var probe = root.AddChild("Ground sensor", Vector3.Up * 2);
        probe.Transform.LocalEuler = new Vector3(90, 0, 0);
        return probe.Add(
            new Sensor
            {
                raycastType = Sensor.Type.SphereCast,
                raycastThin = 0.5f,
                raycastLength = 0.65f,
                hitMask = Floors,
            }
        );
    }

    /// <summary>Feels for a ladder ahead of the shins.</summary>
    public static Sensor AddClimbSensor(SceneObject root) =>
        root.AddChild("Climb sensor", Vector3.Up * 0.6f)
            .Add(
                new Sensor
                {
                    raycastType = Sensor.Type.LineCast,
                    raycastLength = 1,
                    hitMask = LayerMask.Of(Layers.Ladder),
                }
            );
}
