/*
 * Pins the cost of the equipment to literal figures, so that a change of price in the catalogue
 * has to be made here as well.
 */
namespace Ravelline.Tests;

/// <summary>The price of each board, jetpack and boat, in the order of the shop's notes, from "001" on.</summary>
public sealed class EquipmentPriceTests
{
    /// <summary>
    /// The place in an array gives the code: the first board price, 900, belongs to "001", the
    /// second to "002".
    /// </summary>
    public static TheoryData<string, int[]> Prices => new()
    {
        {
            "Boards", [900, 1_500, 1_200, 2_500, 3_500, 4_000, 5_000, 6_500, 7_500, 9_000, 11_000, 15_000, 12_000, 18_000,
                24_000, 32_000, 14_000, 2_000, 20_000, 50_000]
        },
        { "Jetpacks", [2_000, 3_000, 6_000, 10_000, 15_000, 22_000, 30_000, 40_000] },
        {
            "Boats", [1_000, 1_800, 2_500, 3_500, 4_500, 5_000, 6_500, 8_000, 9_500, 11_000, 13_000, 15_000, 20_000, 23_000,
                28_000, 35_000]
        },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Each_entry_costs_its_own_price(string tab, int[] prices)
    {
        HeadlessGame.AtMenu();
        var kind = tab switch { "Boards" => EquipmentKind.Board, "Jetpacks" => EquipmentKind.Jetpack, _ => EquipmentKind.Boat };
        // Each number is padded to three digits to form the code, and a code that is not found
        // makes the test fail.
        Assert.Equal(prices, Enumerable.Range(1, prices.Length).Select(number => (int)kind.Find(number.Text("D3"))!.Value.Cost));
    }
}
