/*
 * Takes a card's hero and its used mark in one call; the hero may be null.
 */
namespace Durvik.Client;

public partial class ksHeroCardBase
{
    public void SetData(ksCharacterBaseInfo? info, ksE_CHARACTER_USED_TYPE type) { }
}
