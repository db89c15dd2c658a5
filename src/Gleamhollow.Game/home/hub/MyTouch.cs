// PLACEHOLDER
namespace Omvik;

/// <summary>
/// Adds no members of its own to the singleton base.
/// </summary>
public sealed class MyTouch : Singleton<MyTouch>;
