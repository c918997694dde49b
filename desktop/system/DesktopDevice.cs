/*
 * Describes the computer to the game, from SDL and the .NET runtime. Language and region are read
 * once in the constructor, so a later change in the system's settings is not seen, while battery
 * and memory are asked for at each reading.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>The player's computer.</summary>
internal sealed unsafe class DesktopDevice : IDevice
{
    public DesktopDevice()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the most preferred locale counts. With none, the default holds null pointers, which
        // lead to "en" and an empty region.
        var locale = locales is not null && count > 0 ? *locales[0] : default;
        // Keeps two-letter codes only: "de" becomes "DE", while "419" becomes empty.
        Region = PtrToStringUTF8(locale.country)?.ToUpperInvariant() is { Length: 2 } region ? region : "";
        Language = DeviceLanguages.FromLocale(
            PtrToStringUTF8(locale.language) ?? "en",
            PtrToStringUTF8(locale.country) ?? ""
        );
        // Must follow the conversions above, which copy the strings out of this memory.
        SDL_free(locales);
    }

    /// <summary>A digest, so that the names it is made from never leave the machine.</summary>
    public string Identifier { get; } =
        new Guid(
            SHA256.HashData(
                Encoding.UTF8.GetBytes($"Pellowick/{Environment.MachineName}/{Environment.UserName}")
            )[..16]
        ).ToString();

    public string Name => Environment.MachineName;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public float BatteryLevel
    {
        get
        {
            // Stays at -1 when SDL cannot tell the charge; otherwise 55 becomes 0.55.
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? -1f : percent / 100f;
        }
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public DeviceLanguage Language { get; }

    public string Region { get; }

    public float Density => FixedDevice.PhoneDensity;
}
