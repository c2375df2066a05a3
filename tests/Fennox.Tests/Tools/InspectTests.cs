/*
 * Runs the inspect verb with a wrong scene, object or operation name, and checks for exit code 1
 * and a single error line that also lists valid names.
 */
namespace Fennox.Tests;

public sealed class InspectTests
{
    [Theory]
    [InlineData("Moon", "Unknown scene \"Moon\"", "Home_Instant")]
    [InlineData("Boot --apply Moon AddOutline", "Unknown object \"Moon\"", "Services")]
    [InlineData("Boot --apply Services Paint", "Unknown operation \"Paint\"", "SetPanelStyleA")]
    public void AnUnknownNameGetsOneLineWithTheValidOnes(string arguments, string complaint, string valid)
    {
        // Console.Error belongs to the whole process, so it is put back even if the assertion
        // fails.
        var (console, said) = (Console.Error, new StringWriter());
        Console.SetError(said);
        try
        {
            Assert.Equal(1, new InspectVerb().Describe().Parse(arguments).Invoke());
        }
        finally
        {
            Console.SetError(console);
        }

        var line = Assert.Single(said.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith(complaint, line);
        Assert.Contains(valid, line);
    }
}
