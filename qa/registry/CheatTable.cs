/*
 * Holds the methods that can be called as cheats, as a list built once from method references.
 * Both the menu's list and the lookups by GUID draw on it, so a method that has its attributes but
 * no entry here cannot be reached.
 */
using System.Reflection;

namespace Pellowick.Qa;

/// <summary>Every cheat method, in the order of the menu.</summary>
internal static class CheatTable
{
    /// <summary>
    /// A renamed or deleted method stops the build here. If two methods of a class shared a GUID,
    /// the earlier entry would win.
    /// </summary>
    public static IReadOnlyList<MethodInfo> Methods { get; } =
        Of(
            RedeemCodeManager.RedeemAddGoldCarrot,
            RedeemCodeManager.RedeemAdsTickets,
            RedeemCodeManager.RedeemCommonAdsCampaignPack,
            RedeemCodeManager.RedeemRareAdsCampaignPack,
            RedeemCodeManager.RedeemStarvine,
            RedeemCodeManager.RedeemHorrorTicket,
            RedeemCodeManager.RedeemDiary,
            RedeemCodeManager.RedeemIngredient,
            ReplaySystemCheats.ExecuteMacro,
            ReplaySystemCheats.DownloadAndExecuteMacro,
            ReplaySystemCheats.StartRecordingInputs,
            ReplaySystemCheats.StopRecordingAndUpload,
            ReplaySystemCheats.CancelRecording,
            RirazuruzevuzuDovivu.OpenCheatsPopup,
            RirazuruzevuzuDovivu.RunCheat,
            RirazuruzevuzuDovivu.SubscribeUser,
            RirazuruzevuzuDovivu.VerifyUser,
            RirazuruzevuzuDovivu.DownloadSnapshot,
            RirazuruzevuzuDovivu.ShowPointers,
            RirazuruzevuzuDovivu.OpenCCPAPopup,
            RirazuruzevuzuDovivu.OpenGDPRPopup,
            TestCheatsDefinition.DoSomethingA,
            TestCheatsDefinition.DoSomethingB,
            TestCheatsDefinition.DoSomethingWithParametersA
        );

    /// <summary>
    /// Each method converts to a delegate type that fits its own signature, which lets different
    /// signatures share one array. Only the MethodInfo is kept.
    /// </summary>
    private static MethodInfo[] Of(params Delegate[] cheats) => [.. cheats.Select(cheat => cheat.Method)];
}
