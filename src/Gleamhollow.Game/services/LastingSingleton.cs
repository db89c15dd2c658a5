namespace Omvik;

/// <summary>A singleton that lives for the whole run. A later copy destroys its own object.</summary>
public abstract class LastingSingleton<TSelf> : Singleton<TSelf> where TSelf : LastingSingleton<TSelf>
{
    protected sealed override void Awake()
    {
        if (IsDuplicate)
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossScenes();
        OnCreated();
    }

    /// <summary>Once, for the copy that stays.</summary>
    protected virtual void OnCreated() { }
}
