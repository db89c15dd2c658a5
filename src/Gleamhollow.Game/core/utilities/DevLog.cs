/*
 * Writes log lines only while the bridge controller reports a test device. An interpolated string
 * passed to Info or Error binds to the Message overload, whose constructor asks IsOn first; when
 * that is false, the values in the braces are not evaluated, so they must not do work that the
 * game relies on. Finish then hands the text to the plain overload, which asks IsOn itself.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Quenlow.Bridge;

namespace Omvik;

/// <summary>Log lines of the developer test mode. Outside it, an interpolated message is not even put together.</summary>
public static class DevLog
{
    public static bool IsOn => BridgeController.instanceOrNull?.isDeviceTest() == true;

    public static void Info(string message, string? color = null)
    {
        if (IsOn)
            Extension.DebugLogEditor(message, color);
    }

    public static void Info(ref Message message, string? color = null) => Info(message.Finish(), color);

    public static void Error(string message)
    {
        if (IsOn)
            Log.Error(message);
    }

    public static void Error(ref Message message) => Error(message.Finish());

    [InterpolatedStringHandler]
    public ref struct Message
    {
        private DefaultInterpolatedStringHandler text;

        public Message(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = IsOn;
            // The invariant culture keeps numbers alike on every device, so 0.5 is never written
            // as "0,5".
            text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
