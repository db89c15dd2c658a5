namespace Gleamhollow.Platform.Databases;

/// <summary>What one write to the realtime tree changed: enough for a listener to tell, without reading, whether it concerns it.</summary>
/// <param name="Revision">The branch's revision that the write took.</param>
/// <param name="Added">The write made a new child, which listeners of the branch's children may be waiting for.</param>
/// <param name="Place">The child's place in its branch's order; null when it has none.</param>
internal sealed record NodeChange(string Branch, string Key, long Revision, bool Added, long? Place = null);
