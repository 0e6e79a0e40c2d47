/*
 * Bundles a character's data with its ownership and growth values; as a record it compares by
 * value and is copied rather than edited.
 */
namespace Durvik.Client;

public record ksCHDataInfo(ksDataInfoCharacter data, bool have, int have_count, int level, int soul_intensify, int transcend, ksE_GRADE grade, int skin_key);
