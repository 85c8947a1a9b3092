namespace Mirpel.Rig;

/// <summary>A level map that cannot be built. The message starts with the file and the line, as a compiler's does.</summary>
public sealed class MapException(string file, int line, string fault) : Exception($"{file}({line}): {fault}");
