namespace Durvik.Client;

/// <summary>A hidden panel for developers that ends a fight or speeds the game up. No control of the game shows it.</summary>
public sealed class ksOption : Component, IClickReceiver
{
    private const string BTN_DEAD = "BTN_EnemyDead";
    private const string BTN_SPEED = "BTN_Speed";
    private const float TopSpeed = 3;

    private float _time_scale = 1;

    public void Show(bool show) => Node.Active = show;

    public void Toggle() => Show(!Node.Active);

    public void Event_Click(string name)
    {
        if (name == BTN_DEAD)
        {
            ksaBattle.Instance?.AllDead(ksE_TEAM_ID.Enemy);
        }
        else if (name == BTN_SPEED)
        {
            Clock.Scale = _time_scale = _time_scale + 1 > TopSpeed ? GlobalObject.GAME_SPEED : _time_scale + 1;
            ShowSpeed();
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_DEAD, BTN_SPEED);
        ShowSpeed();
        Show(false);
    }

    private void ShowSpeed() => ksUIManager.SetUILabelButton(Node, BTN_SPEED, FormattableString.Invariant($"x{(int)_time_scale}"));
}
