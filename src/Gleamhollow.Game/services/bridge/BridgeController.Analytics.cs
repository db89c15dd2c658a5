/*
 * Sends the game's events, user properties and the tutorial's attribution token to the phone's
 * analytics service. Events and properties pass through IsAnalyticsReady and are lost, not kept,
 * while it is false. An event with parameters has them converted one by one by Typed, and those
 * that yield null are taken out before sending.
 */
using System.Globalization;
using Gleamhollow.Platform;
using RusvekMobileAds;

namespace Quenlow.Bridge;

// There is no queue: whatever is reported before the services are ready is dropped.
public sealed partial class BridgeController
{
    private const string TutorialCompleteToken = "k7vq2m";

    private static IAnalytics Analytics => Phone.Services.Analytics;

    /// <summary>
    /// Both halves are needed: ischeckFirebase also turns true when the wait for the services has
    /// merely lasted long enough, so the status must confirm that they are there.
    /// </summary>
    private bool IsAnalyticsReady => ischeckFirebase && Hub.dependencyStatus == DependencyStatus.Available;

    /// <param name="index">The event's name.</param>
    public void TrackingDataGame(string index)
    {
        if (!IsAnalyticsReady)
            return;
        Log.Info("=====TrackingDataGame success! =====" + index);
        Analytics.Send(index);
    }

    /// <summary>A parameter that carries no value is left out.</summary>
    public void TrackingDataGame(string eventName, params Parameter[] parameterTracking)
    {
        DevLog.Info($"=====TrackingDataGame success!=====\n{eventName}\n{Json.Write(parameterTracking)}");
        if (IsAnalyticsReady)
            Analytics.Send(eventName, [.. parameterTracking.Select(Typed).OfType<AnalyticsParameter>()]);
    }

    /// <param name="properties">The property's name.</param>
    public void UserPropertyData(string properties, string value)
    {
        DevLog.Info($"=====Set User Property: {properties} Data: {value}===== ");
        if (IsAnalyticsReady)
            Analytics.SetUserProperty(properties, value);
    }

    public void UserPropertyData(string properties, int value) =>
        UserPropertyData(properties, value.ToString(CultureInfo.InvariantCulture));

    /// <param name="value">Ignored.</param>
    public void CheckTutComplete(int value = 0)
    {
        // Sent without asking IsAnalyticsReady, unlike the events and properties above.
        DevLog.Info("=====Tuturial success!=====!");
        Analytics.SendAttribution(TutorialCompleteToken);
    }

    /// <summary>
    /// The first field that is set decides the type, in the order string, int, float, and -1 marks
    /// a number as unset. With an empty string, int_value -1 and float_value 2.5 the result is the
    /// double 2.5; with int_value 3 it is the long 3, whatever the float holds.
    /// </summary>
    private static AnalyticsParameter? Typed(Parameter parameter) => parameter switch
    {
        { string_value: not ("" or null) } => new AnalyticsParameter(parameter.key, parameter.string_value),
        { int_value: not -1 } => new AnalyticsParameter(parameter.key, (long)parameter.int_value),
        { float_value: not -1 } => new AnalyticsParameter(parameter.key, (double)parameter.float_value),
        _ => null,
    };
}
