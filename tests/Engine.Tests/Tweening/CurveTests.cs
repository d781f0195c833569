using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class CurveTests
{
    public static TheoryData<string, float, float> Table() => new()
    {
        // Linear from (0, 0) to (1, 1); held outside its keys.
        { "linear", -1f, 0f },
        { "linear", 0.25f, 0.25f },
        { "linear", 0.5f, 0.5f },
        { "linear", 2f, 1f },
        // 3p² − 2p³.
        { "easeInOut", 0f, 0f },
        { "easeInOut", 0.25f, 0.15625f },
        { "easeInOut", 0.5f, 0.5f },
        { "easeInOut", 0.75f, 0.84375f },
        { "easeInOut", 1f, 1f },
        // From (2, 10) to (4, 20): the same shape, stretched.
        { "easeInOutWide", 1f, 10f },
        { "easeInOutWide", 2.5f, 11.5625f },
        { "easeInOutWide", 3f, 15f },
        { "easeInOutWide", 5f, 20f },
        // Three keys given out of order, slope 2 at the middle one: the tangents bend both segments.
        { "threeKeys", 0.5f, 0.25f },
        { "threeKeys", 1f, 1f },
        { "threeKeys", 1.25f, 1.359375f },
        { "threeKeys", 1.5f, 1.5f },
        { "threeKeys", 2f, 1.5f },
        // An infinite tangent holds the value until the next key.
        { "stepped", 0.99f, 3f },
        { "stepped", 1f, 7f },
        { "single", -5f, 4f },
        { "single", 5f, 4f },
        { "empty", 0.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Evaluates_between_and_outside_its_keys(string name, float time, float expected)
    {
        var curve = name switch
        {
            "linear" => Curve.Linear(0f, 0f, 1f, 1f),
            "easeInOut" => Curve.EaseInOut(0f, 0f, 1f, 1f),
            "easeInOutWide" => Curve.EaseInOut(2f, 10f, 4f, 20f),
            "threeKeys" => new Curve(new Keyframe(2f, 1.5f), new Keyframe(0f, 0f), new Keyframe(1f, 1f, 2f, 2f)),
            "stepped" => new Curve(new Keyframe(0f, 3f, 0f, float.PositiveInfinity), new Keyframe(1f, 7f)),
            "single" => new Curve(new Keyframe(1f, 4f)),
            _ => new Curve(),
        };

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }
}
