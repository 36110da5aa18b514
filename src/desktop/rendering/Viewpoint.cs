/*
 * Turns a camera's place, rotation and lens into the matrices and frustum that drawing and culling
 * share, all worked out once in the constructor.
 */
namespace Ninefold.Desktop.Rendering;

/// <summary>Where a picture is taken from, and how much it takes in.</summary>
readonly struct Viewpoint
{
    public Viewpoint(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Eye, Rotation, Far) = (eye, rotation, far);
        var rise = Rise = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        // M34 copies the distance ahead into w, so depth runs from -1 at near to 1 at far. A field
        // of view of 90 degrees gives a rise of 1, and with an aspect of 2, M11 is 0.5.
        var projection = new Matrix4x4
        {
            M11 = 1 / (rise * aspect),
            M22 = 1 / rise,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        // A rotation's transpose is its inverse, which takes the world into the camera's view.
        ViewProjection = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.Transpose(turn) * projection;
        // Takes (x, y, 1), with x and y from -1 to 1, to a world direction that is not of unit
        // length.
        ScreenToRay = Matrix4x4.CreateScale(rise * aspect, rise, 1) * turn;
        Frustum = new Frustum(ViewProjection);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public float Far { get; }

    /// <summary>How far the picture's top edge rises for each unit ahead.</summary>
    public float Rise { get; }
    public Matrix4x4 ViewProjection { get; }
    public Matrix4x4 ScreenToRay { get; }
    public Frustum Frustum { get; }

    public static Viewpoint Of(Camera camera, float aspect) =>
        new(
            camera.Transform.Position,
            camera.Transform.Rotation,
            camera.FieldOfView,
            aspect,
            camera.NearClip,
            camera.FarClip
        );
}
