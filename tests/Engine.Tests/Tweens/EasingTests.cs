/*
 * Checks the easing curves by calling Easing.Evaluate with an ease and a progress value, without a
 * world or frames. One theory compares the curves with a table of sampled values, and another
 * derives the out and in-out curves from their in curve. Two facts cover the end points and the
 * numbering of the Ease enum. The mirror theory depends on that numbering, because it finds an
 * in-out curve by adding 2 to the in curve.
 */
namespace TinyDay.Engine.Tests.Tweens;

public class EasingTests
{
    // progress at t = 0.25, 0.5, 0.8
    public static TheoryData<Ease, float, float, float> Points => new()
    {
        { Ease.easeInQuad, 0.062500f, 0.250000f, 0.640000f },
        { Ease.easeOutQuad, 0.437500f, 0.750000f, 0.960000f },
        { Ease.easeInOutQuad, 0.125000f, 0.500000f, 0.920000f },
        { Ease.easeInCubic, 0.015625f, 0.125000f, 0.512000f },
        { Ease.easeOutCubic, 0.578125f, 0.875000f, 0.992000f },
        { Ease.easeInOutCubic, 0.062500f, 0.500000f, 0.968000f },
        { Ease.easeInQuart, 0.003906f, 0.062500f, 0.409600f },
        { Ease.easeOutQuart, 0.683594f, 0.937500f, 0.998400f },
        { Ease.easeInOutQuart, 0.031250f, 0.500000f, 0.987200f },
        { Ease.easeInQuint, 0.000977f, 0.031250f, 0.327680f },
        { Ease.easeOutQuint, 0.762695f, 0.968750f, 0.999680f },
        { Ease.easeInOutQuint, 0.015625f, 0.500000f, 0.994880f },
        { Ease.easeInSine, 0.076120f, 0.292893f, 0.690983f },
        { Ease.easeOutSine, 0.382683f, 0.707107f, 0.951057f },
        { Ease.easeInOutSine, 0.146447f, 0.500000f, 0.904508f },
        { Ease.easeInExpo, 0.005524f, 0.031250f, 0.250000f },
        { Ease.easeOutExpo, 0.823223f, 0.968750f, 0.996094f },
        { Ease.easeInOutExpo, 0.015625f, 0.500000f, 0.992188f },
        { Ease.easeInCirc, 0.031754f, 0.133975f, 0.400000f },
        { Ease.easeOutCirc, 0.661438f, 0.866025f, 0.979796f },
        { Ease.easeInOutCirc, 0.066987f, 0.500000f, 0.958258f },
        { Ease.linear, 0.250000f, 0.500000f, 0.800000f },
        { Ease.spring, 0.663337f, 1.051016f, 0.972358f },
        { Ease.easeInBounce, 0.027344f, 0.234375f, 0.697500f },
        { Ease.easeOutBounce, 0.472656f, 0.765625f, 0.940000f },
        { Ease.easeInOutBounce, 0.117188f, 0.500000f, 0.886250f },
        { Ease.easeInBack, -0.064137f, -0.087698f, 0.294198f },
        { Ease.easeOutBack, 0.817410f, 1.087697f, 1.046451f },
        { Ease.easeInOutBack, -0.099682f, 0.500000f, 1.092556f },
        { Ease.easeInElastic, -0.005524f, -0.015625f, -0.125000f },
        { Ease.easeOutElastic, 0.911612f, 1.015625f, 1.001953f },
        { Ease.easeInOutElastic, 0.011969f, 0.500000f, 1.003906f },
        { Ease.punch, -0.153093f, -0.027063f, -0.003383f },
    };

    /// <summary>
    /// Each row holds one ease and its values at the three sample points. For easeInQuad they are
    /// 0.25² = 0.0625, 0.5² = 0.25 and 0.8² = 0.64. The back, elastic, spring and punch rows leave
    /// the 0 to 1 range, so clamping the result would break them.
    /// </summary>
    [Theory, MemberData(nameof(Points))]
    public void Curve_matches_its_formula(Ease ease, float at25, float at50, float at80)
    {
        // The last argument limits the comparison to four decimals, since the table is rounded to
        // six and the curves work in float.
        Assert.Equal(at25, Easing.Evaluate(ease, 0.25f), 4);
        Assert.Equal(at50, Easing.Evaluate(ease, 0.5f), 4);
        Assert.Equal(at80, Easing.Evaluate(ease, 0.8f), 4);
    }

    [Fact]
    public void Every_curve_runs_from_zero_to_one_and_punch_returns_to_zero()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The end points are compared without a tolerance, so a curve has to return 0 and 1
            // themselves and not a value that is merely close.
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(ease == Ease.punch ? 0f : 1f, Easing.Evaluate(ease, 1f));
            // Progress outside 0 to 1 gives the same value as the nearer end: -3 counts as 0, and
            // 7 counts as 1 in the next check.
            Assert.Equal(Easing.Evaluate(ease, 0f), Easing.Evaluate(ease, -3f));
            Assert.Equal(Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 7f));
        }
        // Punch is 0 at both ends, so a curve that stayed at 0 would pass the loop. This check
        // shows that it rises early on.
        Assert.True(Easing.Evaluate(Ease.punch, 0.05f) > 0.5f);
    }

    [Theory]
    [InlineData(Ease.easeInQuad, Ease.easeOutQuad, true)]
    [InlineData(Ease.easeInCubic, Ease.easeOutCubic, true)]
    [InlineData(Ease.easeInQuart, Ease.easeOutQuart, true)]
    [InlineData(Ease.easeInQuint, Ease.easeOutQuint, true)]
    [InlineData(Ease.easeInSine, Ease.easeOutSine, true)]
    [InlineData(Ease.easeInExpo, Ease.easeOutExpo, true)]
    [InlineData(Ease.easeInCirc, Ease.easeOutCirc, true)]
    [InlineData(Ease.easeInBounce, Ease.easeOutBounce, true)]
    [InlineData(Ease.easeInBack, Ease.easeOutBack, false)]
    [InlineData(Ease.easeInElastic, Ease.easeOutElastic, false)]
    // The in-out back and elastic curves use their own overshoot and period, so they are not joins.
    public void Out_curve_mirrors_its_in_curve_and_in_out_joins_them(Ease easeIn, Ease easeOut, bool joins)
    {
        // The three curves of a family have consecutive numbers in the order in, out, in-out.
        // easeInQuad is 0, so adding 2 gives easeInOutQuad.
        var inOut = easeIn + 2;
        // Samples run from 0.05 to about 0.95 in steps of 0.1. They fall on both sides of 0.5,
        // where the joined curve changes halves, but not on it.
        for (var t = 0.05f; t < 1f; t += 0.1f)
        {
            // The out curve is the in curve turned around both axes. For quad at t = 0.25 that is
            // 1 - 0.75² = 0.4375, the value in the table.
            Assert.Equal(1f - Easing.Evaluate(easeIn, 1f - t), Easing.Evaluate(easeOut, t), 4);
            if (!joins) continue;
            // The first half plays the in curve at double speed and half height, and the second
            // half does the same with the out curve from 0.5 up. Quad at 0.25 gives 0.5² / 2 =
            // 0.125, and at 0.8 it gives 0.5 + 0.84 / 2 = 0.92.
            var expected = t < 0.5f ? Easing.Evaluate(easeIn, 2f * t) / 2f : 0.5f + Easing.Evaluate(easeOut, 2f * t - 1f) / 2f;
            Assert.Equal(expected, Easing.Evaluate(inOut, t), 4);
        }
    }

    [Fact]
    public void Eases_are_numbered_in_request_order()
    {
        string[] order =
        {
            "easeInQuad", "easeOutQuad", "easeInOutQuad", "easeInCubic", "easeOutCubic", "easeInOutCubic",
            "easeInQuart", "easeOutQuart", "easeInOutQuart", "easeInQuint", "easeOutQuint", "easeInOutQuint",
            "easeInSine", "easeOutSine", "easeInOutSine", "easeInExpo", "easeOutExpo", "easeInOutExpo",
            "easeInCirc", "easeOutCirc", "easeInOutCirc", "linear", "spring", "easeInBounce", "easeOutBounce",
            "easeInOutBounce", "easeInBack", "easeOutBack", "easeInOutBack", "easeInElastic", "easeOutElastic",
            "easeInOutElastic", "punch",
        };
        // Position in the list is the expected number, so moving or inserting a member fails here.
        // Tween requests may name an ease by number, such as 21 for linear, and would otherwise
        // silently get another curve.
        for (var i = 0; i < order.Length; i++) Assert.Equal(order[i], ((Ease)i).ToString());
        // The loop looks only at the listed names, so the count catches a member added after
        // punch.
        Assert.Equal(order.Length, Enum.GetValues<Ease>().Length);
    }
}
