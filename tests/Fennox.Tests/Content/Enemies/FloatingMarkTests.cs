/*
 * Compares a mark's scale, as a share of the view's height at its distance, between the normal
 * view and a 10 degree one.
 */
namespace Fennox.Tests;

public class FloatingMarkTests : WorldTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void AMarkTakesTheSameShareOfTheScreenThroughTheScopeAsToTheEye(float distance)
    {
        var lens = new Entity("Eyes") { Tag = Tags.MainCamera }.Add(new Camera());
        var body = new Entity("Body") { Position = new(0, 0, distance) };
        var mark = new Entity("Mark");
        mark.Add(new FloatingMark(body, height: 0.85f));

        float ShareOfScreen(float view)
        {
            // The view must change before the step, in which the mark takes its new scale.
            lens.FieldOfView = view;
            Step();
            return mark.LocalScale.X / (distance * MathF.Tan(float.DegreesToRadians(view / 2)));
        }

        var seen = ShareOfScreen(FirstPersonCamera.NormalView);
        Assert.Equal(seen, ShareOfScreen(10), seen * 1e-3f);
    }
}
