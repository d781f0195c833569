/*
 * Selects which WorldShape fields are filled and which formulas apply.
 */
namespace Coinmill.Engine;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
