using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The plane of the world in which a body moves.</summary>
public enum PhysicsPlane
{
    /// <summary>x and y; gravity pulls down y.</summary>
    Upright,

    /// <summary>x and z; the body lies on the ground, where gravity only gives it friction.</summary>
    Ground,
}

internal static class PhysicsCoordinates
{
    public static Matrix3x2 Project(this PhysicsPlane plane, in Matrix4x4 m) =>
        plane == PhysicsPlane.Upright ? m.Flattened() : new Matrix3x2(m.M11, m.M13, m.M21, m.M23, m.M41, m.M43);

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
