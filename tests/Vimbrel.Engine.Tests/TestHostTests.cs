namespace Vimbrel.Engine.Tests;

public class TestHostTests
{
    /// <summary>The errors in the log, found as the test unwinds from its failure, do not hide that failure.</summary>
    [Fact]
    public void ATestThatFailsWithErrorsInItsLogIsToldOfBoth()
    {
        var failure = Record.Exception(() =>
        {
            using var host = new TestHost();
            Log.Error("The save broke.");
            Assert.Equal(1, 2);
        });

        Assert.Contains("Assert.Equal() Failure", failure!.Message);
        Assert.Contains("The save broke.", failure.Message);
    }
}
