namespace Durvik.Client;

public partial class ksEnemyHeroItem : ksCollectionHeroListItem
{
}
