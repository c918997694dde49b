using System.Buffers.Text;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Pellowick.Game;

/// <summary>A save as a text that can be carried to another device: "v2:" and base64 of its zipped, encrypted JSON.</summary>
public static class TransferCode
{
    private const string Prefix = "v2:";

    /// <summary>Far beyond any real save. A crafted code could otherwise unzip to gigabytes.</summary>
    private const int MostBytes = 16 << 20;

    private static Settings Keys => Services.Settings;

    /// <summary>Empty when there is no save, or no code can be made.</summary>
    public static string Encrypt(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return "";
        try
        {
            using var aes = Cipher(Keys.TransferKey);
            var body = Convert.ToBase64String(aes.EncryptCbc(CompressString(json), Bytes(Keys.TransferIV)));
            Log.Info($"Encrypted Data: {body}");
            return Prefix + body;
        }
        catch (Exception e) when (IsFormatFault(e))
        {
            Log.Error($"Encryption Error: {e.Message}");
            return "";
        }
    }

    /// <summary>The JSON in a code, the text itself when it is not base64, or empty when no key opens it.</summary>
    public static string Decrypt(string text)
    {
        var body = text.Trim();
        if (body.StartsWith(Prefix, StringComparison.Ordinal))
            body = body[Prefix.Length..];
        if (body.Length == 0)
            return "";
        if (!IsBase64(body))
        {
            Log.Warning("Invalid base64 save data: it is read as plain JSON");
            return body;
        }
        var bytes = Convert.FromBase64String(body);
        if (TryDecrypt(bytes, Keys.TransferKey, Keys.TransferIV, decompress: true, out var result))
            return result;
        Log.Warning("v2 decryption failed, trying legacy key/IV...");
        if (TryDecrypt(bytes, Keys.LegacyTransferKey, Keys.LegacyTransferIV, decompress: false, out result))
            return result;
        Log.Error($"Legacy decryption also failed: {result}");
        return "";
    }

    private static bool IsBase64(string text) => Base64.IsValid(text);

    /// <summary>The result is the text, or else what went wrong.</summary>
    private static bool TryDecrypt(byte[] bytes, string key, string iv, bool decompress, out string result)
    {
        try
        {
            using var aes = Cipher(key);
            var plain = aes.DecryptCbc(bytes, Bytes(iv));
            result = decompress ? DecompressToString(plain) : ReadText(plain);
            return true;
        }
        catch (Exception e) when (IsFormatFault(e))
        {
            result = e.Message;
            return false;
        }
    }

    private static byte[] CompressString(string text)
    {
        using var zipped = new MemoryStream();
        using (var zip = new GZipStream(zipped, CompressionMode.Compress))
            zip.Write(Bytes(text));
        return zipped.ToArray();
    }

    private static string DecompressToString(byte[] bytes)
    {
        using var zip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var plain = new byte[MostBytes];
        var length = zip.ReadAtLeast(plain, MostBytes, throwOnEndOfStream: false);
        return length < MostBytes
            ? Encoding.UTF8.GetString(plain, 0, length)
            : throw new InvalidDataException("The save is too large.");
    }

    private static string ReadText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Bytes(key);
        return aes;
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static bool IsFormatFault(Exception e) =>
        e is CryptographicException or InvalidDataException or ArgumentException;
}
