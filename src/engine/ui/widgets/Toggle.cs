using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>A button that stays on or off: a tick box, a switch or, in a <see cref="ToggleGroup"/>, one of several choices.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown in place of the image's own sprite while on.</summary>
    [Authored]
    private Sprite? _onSprite;

    [Authored]
    private Node? _shownWhenOn;

    [Authored]
    private Node? _shownWhenOff;

    /// <summary>Slides its travel to the right of its anchor when on, and to the left when off.</summary>
    [Authored]
    private Node? _knob;

    [Authored]
    private float _knobTravel = 38;

    private Spring _side;
    private bool _isOn;

    /// <summary>Setting it raises <see cref="OnValueChanged"/>, as a tap does.</summary>
    [Authored]
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: IsCreated);
    }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    [Authored]
    public Callback<bool> OnValueChanged { get; private set; } = new();

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        _side = new Spring(_side.Target);
        ShowKnob();
    }

    protected internal override void Update()
    {
        base.Update();
        if (_side.IsAtRest)
            return;

        _side.Advance(Clock.UnscaledDeltaTime);
        ShowKnob();
    }

    protected internal override void OnDestroyed() => Group = null;

    protected override void Activate()
    {
        IsOn = !IsOn || Group is { AllowNone: false };
        base.Activate();
    }

    protected override void ShowState()
    {
        base.ShowState();
        Image?.OverrideSprite ??= IsOn ? _onSprite : null;
        _side.Target = IsOn ? 1 : -1;
        _shownWhenOn?.SetActive(IsOn);
        _shownWhenOff?.SetActive(!IsOn);
    }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this, notify);
        if (IsCreated)
            ShowState();
        if (notify)
            OnValueChanged.Invoke(isOn);
    }

    private void ShowKnob() => _knob?.AnchoredPosition = _knob.AnchoredPosition.WithX(_knobTravel * _side.Value);
}
