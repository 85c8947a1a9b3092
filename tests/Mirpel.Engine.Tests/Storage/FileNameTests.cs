namespace Mirpel.Engine.Tests;

public sealed class FileNameTests
{
    // Windows opens the device for any of these, whatever the folder, and a blank before the extension does not help.
    [Theory]
    [InlineData("CON")]
    [InlineData("prn.png")]
    [InlineData("Aux.tar.gz")]
    [InlineData("cache/nul")]
    [InlineData("COM1")]
    [InlineData("lpt9.json")]
    [InlineData("COM¹")]
    [InlineData("com².png")]
    [InlineData("LPT³")]
    [InlineData("CON .png")]
    [InlineData("nul  .txt")]
    public void A_device_s_name_is_refused(string name) => Assert.False(FileName.IsPlain(name));

    [Theory]
    [InlineData("CONSOLE")]
    [InlineData("icon.png")]
    [InlineData("COM10")]
    [InlineData("com")]
    [InlineData("lpt⁴")]
    [InlineData("auxiliary.png")]
    [InlineData("a.con")]
    [InlineData("nul-game")]
    public void A_name_that_only_looks_like_one_is_kept(string name) => Assert.True(FileName.IsPlain(name));
}
