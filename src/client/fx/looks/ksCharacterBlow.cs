namespace Durvik.Client;

/// <summary>Flashes a model in one colour. It keeps to the first model it is given.</summary>
public sealed class ksCharacterBlow : Component
{
    private Node? _parent;
    private List<Material> _flashed = [];
    private Color _color;
    private bool _isBlow;

    public void ChangeColor(Node parent, float rollbackTime, Color setColor)
    {
        _parent = _parent.Live ?? parent;
        _flashed = _parent.SkinMaterials().FindAll(material => material.Has(ShaderProperty.Color));
        if (_flashed.Count == 0)
            return;
        if (!_isBlow)
            (_color, _isBlow) = (_flashed[0].Color, true);
        _flashed.ForEach(material => material.Color = setColor);
        this.After(Wait.Seconds(rollbackTime), RollBack);
    }

    public void RollBack()
    {
        _flashed.ForEach(material => material.Color = _color);
        _isBlow = false;
    }

    // Hiding ends the wait for the rollback, and the model would keep the flash for good.
    protected override void OnDisable()
    {
        if (_isBlow)
            RollBack();
    }
}
