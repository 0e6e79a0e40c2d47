namespace Durvik.Data;

public sealed partial class ksDataManager
{
    private void ClearHeroIndexes() { }
}
