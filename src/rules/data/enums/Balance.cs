/*
 * Keys for balance data: ksDataFormula passes a ksE_FORMULA_TYPE to Balance.GetFormulaData to get
 * a cost curve.
 */
namespace Durvik.Data;

public enum ksE_FORMULA_TYPE { LevelUp, GradeUp, Transcend, ElementLevelUp, ItemLevelUp }

public enum ksE_DATA_PER_SECTOR { ExpeditionGroup, Count }

public enum ksE_QUEST_GREAT_SUCCESS_REWARD { Exp, Carat, Gold, ItemPoint, Element }
