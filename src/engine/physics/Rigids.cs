using Jitter2.Dynamics;

namespace Ninefold.Engine.Physics;

static class Rigids
{
    /// <summary>Teleports a solver body. Each half of that refiles its shapes, so an unchanged turn is skipped.</summary>
    public static void Place(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        if ((Quaternion)rigid.Orientation != rotation)
            rigid.Orientation = rotation;
        rigid.Position = position;
    }
}
