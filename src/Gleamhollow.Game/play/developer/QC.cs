// PLACEHOLDER
namespace Omvik;

public sealed class QC : Singleton<QC>;
