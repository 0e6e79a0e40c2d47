/*
 * Groups static number conversions for the data rules; FloatToFloat hands its argument back
 * unchanged.
 */
namespace Durvik.Data;

public static partial class ksDataFormula
{
    public static float FloatToFloat(float value) => value;
    public static int FloatToInt(float value) => 0;
    public static long DoubleToLong(double value) => 0;
    public static double ComputeItemPowerUpValuePerHeroGrade(double Item_value, int item_grade, int hero_grade) => 0;
}
