namespace Merge;

/// <summary>The choice between a stage and the arena, naming the field that the stage is fought on.</summary>
public sealed class PopupBattle : Component
{
    public const string pvpLock = "Merge Success Part\r\nTier 4 To Unlock";

    public required Label txtMapName { get; init; }
    public required AnimatedButton nothankBtn { get; init; }

    /// <summary>Starts a stage: the one that the tutorial would spotlight.</summary>
    public required AnimatedButton battleBtn { get; init; }

    public required AnimatedButton pvpBtn { get; init; }
    public required Label pvpStatusTxt { get; init; }
    public required SceneObject lockPVP { get; init; }

    public void FetchUI()
    {
        var isUnlocked = UserData.IsUnlockPVP();
        pvpBtn.Interactable = isUnlocked;
        lockPVP.SetActive(!isUnlocked);
        pvpStatusTxt.Text = isUnlocked ? "" : pvpLock;
    }

    public void OnClickBtnPVP() => UIGameplay.LoadPVPScene();

    public void OnClickBtnNoThank() => AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);

    protected override void OnCreate()
    {
        // The field that the stage is fought on: the battle dresses its arena by the stage, whichever theme the map
        // button has put on the road at home.
        txtMapName.Text = Enviroment.StageMapType(UserData.GetPVPLevel()) switch
        {
            MapType.Desert => "FIELD:DESERT",
            MapType.City => "FIELD:CITY",
            MapType.Ruins => "FIELD:RUINS",
            MapType.Forrest => "FIELD:FOREST",
            _ => "FIELD:SNOW",
        };
        nothankBtn.onClick.AddListener(OnClickBtnNoThank);
        pvpBtn.onClick.AddListener(OnClickBtnPVP);
    }

    protected override void OnEnable() => FetchUI();
}
