using KvTools;

namespace Tovrana;

/// <summary>The header of a settings category; the shown category's has its selection background.</summary>
public sealed class UISettingsCategoryButton : UIButton
{
    internal Image? m_SelectionBG;

    public bool IsSelected => m_SelectionBG?.SceneObject.ActiveSelf == true;

    public void SetSelection(bool set) => m_SelectionBG?.SceneObject.SetActive(set);

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        SetSelection(false);
    }
}
