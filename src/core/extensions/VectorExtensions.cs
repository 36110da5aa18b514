namespace Lunvar.Core.Runtime.Extensions;

public static class VectorExtensions
{
    /// <summary>A copy of the vector at another height.</summary>
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
}
