namespace Omvik;

/// <summary>What the two chests of the home screen have in common: a saved draw table, a full flag and the way they open.</summary>
/// <param name="skin">Its name is also that of the save file and, after "Data", of the packaged table.</param>
public abstract class HomeChest<TSelf>(SkinChest skin) : Singleton<TSelf> where TSelf : HomeChest<TSelf>
{
    protected const float FirstDisplayDelay = 0.1f;

    private const float DescriptionCloseTime = 0.28f;

    public Node objDescription = null!, objOpen = null!, objParticleFullProcess = null!;
    public Button btnDescription = null!;
    public Rig animChest = null!;
    public bool isBusyOpen;

    private readonly SavedRecord<CurrentMission1> progress = new(skin.ToString(), saved => ThreeGroupDraw.IsSound(saved.Datas));

    public List<DataMission1> dataMissions => field ??= ReadTable();

    public CurrentMission1 currentMission => progress.LoadOrCreate(() => new CurrentMission1(false, dataMissions));

    protected bool IsFull => currentMission.isAllowClaim;

    /// <summary>Draws the contents. The lowered limits are saved with the next change of the full flag.</summary>
    public List<Reward> GetRewards()
    {
        if (!ThreeGroupDraw.CanDraw(currentMission.Datas!))
            currentMission.Datas = Extension.DeepClone(dataMissions);
        return ThreeGroupDraw.Draw(currentMission.Datas!);
    }

    public void _click_Open()
    {
        if (isBusyOpen || !IsFull)
            return;
        isBusyOpen = true;
        var presenter = UIOpenChest.instance;
        presenter.Show(skin, GetRewards());
        presenter.onClose = () => isBusyOpen = false;
        presenter.ChangeTrsf_Heart_BtnPlay(null, null);
        MySave.Together(() =>
        {
            SaveFull(false);
            OnEmptied();
        });
    }

    public void CloseDescription() => objDescription.Get<AutoTweenEnable>().Close(DescriptionCloseTime);

    protected abstract void OnEmptied();

    protected void SaveFull(bool isFull)
    {
        currentMission.isAllowClaim = isFull;
        progress.Save(currentMission);
    }

    protected void DisplayChest()
    {
        if (IsFull && objParticleFullProcess.IsActive)
            return;
        objParticleFullProcess.SetActive(IsFull);
        objOpen.SetActive(IsFull);
        btnDescription.Interactable = !IsFull;
        animChest.Play(IsFull ? "Idle_Full" : "Idle_1", loop: true);
        if (IsFull)
            SoundMusicController.instance.PlaySound_An1Hang();
    }

    private List<DataMission1> ReadTable()
    {
        var table = RemoteRecord.Packaged<List<DataMission1>>($"Data{skin}");
        DevLog.Info($"{Json.Write(table)}");
        return table;
    }
}
