/*
 * Converts whole files in memory, letting the store's exceptions through.
 */
using System.Text;

namespace Mirpel.Engine;

/// <summary>Files as UTF-8 text.</summary>
public static class FileStoreText
{
    /// <summary>
    /// Invalid bytes become U+FFFD without an exception, and a leading byte order mark stays.
    /// </summary>
    public static string ReadText(this IFileStore files, string name) => Encoding.UTF8.GetString(files.Read(name));

    public static void WriteText(this IFileStore files, string name, string text) =>
        files.Write(name, Encoding.UTF8.GetBytes(text));
}
