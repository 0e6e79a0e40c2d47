/*
 * Answers null for the hero info, which a reader must handle.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_HeroBreakLimit : ksUIPopUp
{
    public ksCharacterBaseInfo? p_info => null;
}
