namespace RusvekMobileAds;

/// <summary>Asks for a review. On a desktop the prompt is the review page of the settings, opened in the browser.</summary>
public sealed class RateController : Singleton<RateController>
{
    /// <summary>The name of the last request's error; empty when it had none.</summary>
    public string errorMessage = "";

    public void Rate() => StartRoutine(Review());

    private IEnumerator<Wait> Review()
    {
        errorMessage = "";
        Log.Info("Request ReviewFlow");
        yield return Wait.NextFrame;

        var page = Phone.Settings.Links.ReviewPage;
        Log.Info("RequestFlow result: " + page);
        if (page == "")
        {
            Log.Info(errorMessage = "NoReviewPage");
            yield break;
        }

        Log.Info("Launch Review Flow");
        var isOpen = Phone.Device.OpenLink(page);
        Log.Info("LaunchFlow operation: " + isOpen);
        if (isOpen)
            Log.Info("RateApi Complete");
        else
            Log.Info(errorMessage = "CannotOpenReviewPage");
    }
}
