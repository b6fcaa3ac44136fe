namespace Platform.Tests.Diagnostics;

public class LogTests
{
    [Fact]
    public void Written_fires_with_the_level_even_when_output_is_switched_off()
    {
        var wasEnabled = Log.Enabled;
        Log.Enabled = false;
        try
        {
            using var capture = new LogCapture();
            Log.Info("i");
            Log.Warning("w");
            Log.Error("e");
            Assert.Equal([(LogLevel.Info, "i"), (LogLevel.Warning, "w"), (LogLevel.Error, "e")], capture.Lines);
        }
        finally
        {
            Log.Enabled = wasEnabled;
        }
    }
}
