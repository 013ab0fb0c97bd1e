using System.Text;

namespace Quorvin.Engine.Diagnostics;

/// <summary>Reads an input script from a file, refusing one larger than any script needs (a device such as /dev/zero too).</summary>
public static class InputScriptFile
{
    public const int MaxBytes = 32 << 20;

    /// <exception cref="InputScriptException">the file cannot be read, is too large or holds a bad line.</exception>
    public static InputScript Read(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1 << 16);
            if (file.CanSeek && file.Length > MaxBytes) throw TooLarge(path);
            using var reader = new StreamReader(new BoundedReadStream(file, MaxBytes, () => TooLarge(path)), Encoding.UTF8);
            return InputScript.Parse(Lines(reader));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException($"input script {path} cannot be read: {ex.Message}");
        }
    }

    private static InputScriptException TooLarge(string path) =>
        new($"input script {path} is larger than {MaxBytes >> 20} MiB");

    private static IEnumerable<string> Lines(StreamReader reader)
    {
        while (reader.ReadLine() is { } line) yield return line;
    }
}
