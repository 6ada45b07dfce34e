/*
 * Copies vectors component by component between the engine's type and the solver's, with no change
 * of scale.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pipfleet.Engine.Physics;

internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
