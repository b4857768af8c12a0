using Morvane.Data;

namespace Morvane.UI;

/// <summary>A stored switch on a plain button: for a setting that has nothing to do at the moment it changes.</summary>
public sealed class SettingChil(TYPE_TOGGLE m_typeToggle, ToggleStatus toggleStatus) : Component
{
    private bool _status;

    public void OnClickButton()
    {
        _status = !_status;
        toggleStatus.Change_Status(_status);
        UpToPref();
    }

    protected override void Start()
    {
        _status = ObjectPooling.GuardedPrefs.GetBool(m_typeToggle.ToString());
        toggleStatus.Check_Idle(_status);
    }

    private void UpToPref()
    {
        ObjectPooling.GuardedPrefs.SetBool(m_typeToggle.ToString(), _status);
        ObjectPooling.GuardedPrefs.Save();
    }
}
