using System.Text;

namespace Ravelline.Game;

/// <summary>Stores each value with an enciphered check copy beside it, so that a value edited by hand reads as missing.</summary>
public static class SaveLoadData
{
    private const string CopySuffix = "mh";

    /// <summary>The alphabet of the cipher. Changing its order would void every existing save.</summary>
    private const string banKyTu = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ;-.,/";

    /// <summary>The key of the cipher: the built-in one, until the loader sets the device's own. It is never empty.</summary>
    public static string khoaBiMat
    {
        get => string.IsNullOrEmpty(field) ? Modules.settings.CheckKey : field;
        set;
    }

    private static IPreferences Store => Host.Current.Preferences;

    /// <param name="MaHoa">Store a check copy too.</param>
    public static void SaveData(string varName, string data, bool MaHoa)
    {
        Store.Set(varName, data);
        if (MaHoa)
            Store.Set(varName + CopySuffix, MaHoaVigenere(data, khoaBiMat));
        Store.Flush();
    }

    /// <summary>The stored text, or "" when there is none.</summary>
    /// <param name="MaHoa">A text that its check copy does not bear out counts as none.</param>
    public static string LoadData(string varName, bool MaHoa)
    {
        var data = Store.GetText(varName);
        return !MaHoa || GiaiMaVigenere(Store.GetText(varName + CopySuffix), khoaBiMat) == data ? data : "";
    }

    /// <summary>Whether a text would check out when it is read back, that is, whether the alphabet holds all of it.</summary>
    public static bool CanKeep(string text) => text.All(banKyTu.Contains);

    public static void DeleteVar(string varName)
    {
        Store.Delete(varName);
        Store.Delete(varName + CopySuffix);
        Store.Flush();
    }

    /// <summary>
    /// Enciphers a text. Characters outside the alphabet are dropped, so a text that holds one never checks out.
    /// </summary>
    public static string MaHoaVigenere(string banro, string khoa) => Shift(banro, khoa, 1);

    /// <summary>Deciphers a check copy.</summary>
    public static string GiaiMaVigenere(string banma, string khoa) => Shift(banma, khoa, -1);

    /// <summary>
    /// The shift for each character of a text. A key character outside the alphabet gives its place to the next.
    /// </summary>
    public static int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        var shifts = new int[chuoi.Length];
        for (int i = 0, filled = 0; i < chuoi.Length; i++)
        {
            if (banKyTu.IndexOf(khoa[i % khoa.Length]) is >= 0 and var number)
                shifts[filled++] = number;
        }
        return shifts;
    }

    private static string Shift(string text, string key, int direction)
    {
        var shifts = ViTriPhanTuKhoa(text, key);
        var shifted = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (banKyTu.IndexOf(text[i]) is >= 0 and var number)
                shifted.Append(banKyTu[(number + direction * shifts[i] + banKyTu.Length) % banKyTu.Length]);
        }
        return shifted.ToString();
    }
}
