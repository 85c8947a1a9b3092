namespace Mirpel.Baker;

/// <summary>A source file that cannot be baked.</summary>
sealed class BadAssetException(string file, string message) : Exception(message.ReplaceLineEndings(" "))
{
    public string File => file;
}
