/*
 * Checks small helpers: approaches to a target value, the parsing of date texts and debug shapes
 * that expire. The approaches are pure calculations, while the other two need a headless stage for
 * its log or its meshes.
 */
using Ambervale.Game.App;
using Ambervale.Tests.Support.Hosting;
using static Ambervale.Game.App.MathCoreFunctions;

namespace Ambervale.Tests.Game.App;

public class UtilityTests
{
    /// <summary>
    /// In the first row easing covers 0.25 * 2 of the distance and leaves 5, while the steady
    /// approach moves by 0.5 to 9.5. With speed 0 easing lands on the target and the steady
    /// approach stays at 10.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2, 5, 9.5f)]
    [InlineData(1, 50, 0, 0)]
    [InlineData(1, 0, 0, 10)]
    public void Approaches_from_ten_to_zero_never_overshoot(float time, float speed, float eased, float steady)
    {
        Assert.Equal((eased, steady), (FInterpTo(10, 0, time, speed), FInterpConstantTo(10, 0, time, speed)));
        // The vector has length 10, so the same numbers hold; rounding to 4 places absorbs the
        // error of the root.
        Assert.Equal(eased, VInterpTo(new Vector3(6, 8, 0), Vector3.Zero, time, speed).Length(), 4);
        Assert.Equal(steady, VInterpConstantTo(new Vector3(6, 8, 0), Vector3.Zero, time, speed).Length(), 4);
    }

    [Fact]
    public void A_date_text_has_one_exact_form()
    {
        using var stage = new HeadlessStage();

        Assert.Equal(new DateTime(2024, 3, 5, 17, 9, 0), GameUtilsFunctions.ConvertStringToDateTime("05-03-2024-17-09"));
        Assert.Null(GameUtilsFunctions.ConvertStringToDateTime(null));
        Assert.Null(GameUtilsFunctions.ConvertStringToDateTime("5-3-2024-17-09"));
        // Only the malformed text is logged; null gives null without a message.
        Assert.Equal(["5-3-2024-17-09 is not in the correct format."], stage.Host.Log.Infos);
    }

    [Fact]
    public void A_debug_shape_goes_when_its_time_is_up()
    {
        using var stage = new HeadlessStage();
        DebugUtils.DrawSphere(Vector3.One, radius: 2, Color.White, duration: 1);
        stage.Wait(0.5f);
        Assert.Equal(1, stage.Stage.Meshes.Nodes.Length);

        stage.Wait(0.6f);
        Assert.Equal(0, stage.Stage.Meshes.Nodes.Length);
    }
}
