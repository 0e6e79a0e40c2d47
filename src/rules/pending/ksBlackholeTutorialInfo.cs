/*
 * Pairs a tutorial step with a hero key, both fixed at construction.
 */
namespace Durvik.Data;

public sealed class ksBlackholeTutorialInfo(int step, int hero_key)
{
    public int p_step => step;

    public int p_hero_key => hero_key;
}
