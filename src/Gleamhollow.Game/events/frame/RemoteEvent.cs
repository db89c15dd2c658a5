using Quenlow.Bridge;

namespace Omvik;

/// <summary>
/// The start-up of an event or a pass that runs on a remote record: wait for the services, read the record, decide. A new
/// version of the remote configuration replaces the record in memory and changes nothing else.
/// </summary>
public abstract class RemoteEvent<TSelf> : Singleton<TSelf> where TSelf : RemoteEvent<TSelf>
{
    /// <summary>The record has been read at least once.</summary>
    public bool isFirstOnSetup;

    /// <summary>Whether the start-up stands still for as long as the device is offline.</summary>
    protected virtual bool WaitsForConnection => true;

    public void OnSetUp()
    {
        ReadRecords();
        isFirstOnSetup = true;
    }

    /// <summary>Fills the records through <see cref="RemoteRecord.Read"/>.</summary>
    protected abstract void ReadRecords();

    /// <summary>A last wait of the event's own, after the remote values are ready.</summary>
    protected virtual bool IsReadyToDecide() => true;

    /// <summary>Gate, window, icon and countdown, or removal. It runs once; the clock and the unlock levels are there.</summary>
    protected abstract void Decide();

    protected override void Start() => StartRoutine(StartUp());

    protected override void OnDestroy() => RemoteConfig.instanceOrNull?.RemoveOnChangeConfig(OnSetUp);

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => RemoteConfig.instanceOrNull != null);
        RemoteConfig.instance.OnChangeConfig(OnSetUp);
        yield return Wait.Until(() => ConnectInternetManager.instanceOrNull is { } network && (network.isOnline || !WaitsForConnection));
        yield return Wait.Until(() => BridgeController.instance.ischeckFirebase && RemoteRecord.IsReady);
        yield return Wait.Until(() => MyTime.instanceOrNull != null && Manager.instanceOrNull?.dataUnlock != null);
        yield return Wait.Until(IsReadyToDecide);
        if (!isFirstOnSetup)
            OnSetUp();
        Decide();
    }
}
