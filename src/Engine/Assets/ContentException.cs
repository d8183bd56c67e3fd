namespace Vesk.Engine;

/// <summary>A content file is missing or broken.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
