/*
 * Turns colour codes, grades, goods, quest grades and shop sell types into engine colours. Grades
 * and goods get a code string from ksDataUtil and pass it through ConvertHexToColor, while quest
 * grades and shop types pick from fixed colours with a fallback. All are extension members, so
 * callers write them as static members of ksDataUtil.
 */
namespace Durvik.Client;

/// <summary>The display helpers that answer with a colour of the engine, which the rules do not know.</summary>
public static class DisplayColors
{
    extension(ksDataUtil)
    {
        /// <summary>The colour of a code such as "[FFCF74]", with the given alpha in place of its own.</summary>
        public static Color ConvertHexToColor(string hex, float alpha = 1)
        {
            // The brackets must go before parsing: "[FFCF74]" becomes "FFCF74".
            var digits = hex.Replace("[", "").Replace("]", "");
            if (Color.TryParse(digits, out var color))
                return color.WithAlpha(alpha);

            // An unreadable code does not throw; it is logged and shows as white, without the
            // alpha asked for.
            Log.Error($"Failed ConvertHexToColor - {digits}");
            return Color.White;
        }

        public static Color GetGradeBGColor(ksE_GRADE grade, float alpha = 1) => ConvertHexToColor(ksDataUtil.GetGradeBGColorString(grade), alpha);

        // The cast checks no range, so a number outside the enum is passed on as it is.
        public static Color GetGradeBGColor(int grade, float alpha = 1) => GetGradeBGColor((ksE_GRADE)grade, alpha);

        public static Color GetGoodsBGColor(ksE_GOODS_TYPE type) => ConvertHexToColor(ksDataUtil.GetGoodsBGColorString(type));

        public static Color GetQuestGradeColor(ksE_QUEST_GRADE type) => type switch
        {
            ksE_QUEST_GRADE.Good => new(0.12f, 0.85f, 0.42f),
            ksE_QUEST_GRADE.Great => new(0.09f, 0.70f, 0.99f),
            ksE_QUEST_GRADE.Excellent => new(0.96f, 0.78f, 0.12f),
            ksE_QUEST_GRADE.Perfect => new(0.96f, 0.26f, 0.20f),
            ksE_QUEST_GRADE.Fantastic => new(0.82f, 0.23f, 0.95f),
            _ => Color.White,
        };

        public static Color GetShopItemTitleBGColor(ksE_SHOP_SELL_TYPE type) => type switch
        {
            ksE_SHOP_SELL_TYPE.Carat => new(0.17f, 0.53f, 0.86f),
            ksE_SHOP_SELL_TYPE.HonorLvPerGold => new(1, 0.64f, 0.14f),
            ksE_SHOP_SELL_TYPE.Hero => new(0.47f, 0.26f, 0.75f),
            ksE_SHOP_SELL_TYPE.HonorLvPerExp => new(0.23f, 0.74f, 0.26f),
            _ => new(0.85f, 0.25f, 0.34f),
        };
    }
}
