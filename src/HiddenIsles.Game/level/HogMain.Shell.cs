using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Shell;

namespace HiddenIsles.Game.Level;

public sealed partial class HogMain
{
    /// <summary>The loading cover: up while the next level or the map is being prepared.</summary>
    public GameObject loader = null!;
    /// <summary>The "no internet" notice; its one clip shows it and takes it away.</summary>
    public GameObject noInternet = null!;
    public HogMusicManager hogMusicManager = null!;

    partial void MusicInit() => hogMusicManager.MusicManagerInit();

    partial void HideLoader()
    {
        if (loader.ActiveSelf)
        {
            loader.SetActive(false);
        }
    }
}
