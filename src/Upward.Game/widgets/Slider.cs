namespace Upward.Game.Platform;

/// <summary>A slider from 0 to <see cref="MaxValue"/>; a value written by code fires the change event too.</summary>
public class Slider : Widget
{
    private float _value;
    private float _max = 1;

    public Slider(string name, Rect rect) : base(name, rect) { }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = Math.Max(0, value);
            Value = _value;
        }
    }

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => _value;
        set
        {
            float v = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, _max);
            if (WholeNumbers) v = MathF.Round(v);
            if (v == _value) return;
            _value = v;
            OnValueChanged?.Invoke(this);
        }
    }

    /// <summary>Shown fraction of the track, 0 to 1.</summary>
    public float Fraction => _max <= 0 ? 0 : _value / _max;

    public event Action<Slider>? OnValueChanged;
}
