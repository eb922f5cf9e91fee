/*
 * Notes the roster before it starts the way home, because LoadThisScreen reads that note when the
 * home scene starts.
 */
namespace Vrel.Ui;

/// <summary>Leaves a lost battle for the roster.</summary>
public sealed class Btn_DefeatRoster : Component
{
    public Button m_button = null!;

    public void OpenRoster()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.ROSTER;
        SceneChanger.Instance.GoHome("", allowSceneActivation: true).Forget();
    }

    protected override void OnStart() => m_button.Clicked.Add(OpenRoster);
}
