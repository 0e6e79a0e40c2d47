namespace Durvik.Data;

public sealed partial class ksOtherData
{
    public bool DoAfterLoad() => true;
}
