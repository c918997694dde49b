/*
 * Draws one slot in one of three states: hidden when there is no entry, a hint with the locked
 * picture when the entry is not found yet, or the full entry with its date. DiaryView sets slotNum
 * and then calls Show on each refresh, and later reads the slot's picture and date back for its
 * enlarged view.
 */
namespace Pellowick.Game;

public sealed partial class DiaryView
{
    /// <summary>One slot of a page.</summary>
    public sealed class DiaryDisplay
    {
        public required SceneObject _diaryObj { get; init; }

        /// <summary>The entry that the slot shows.</summary>
        public int slotNum { get; set; }
        public required Image diaryIMG { get; init; }
        public required Label descriptionTMP { get; init; }
        public required Label dateTMP { get; init; }
        public required Label hintdescriptionTMP { get; init; }
        public required SceneObject hintDescriptionObj { get; init; }
        public required SceneObject normalDescriptionObj { get; init; }
        public required SceneObject rewardBTN { get; init; }

        internal void Show(DiaryData.Data? entry, SaveManager.DiaryData? found, Sprite lockedSprite)
        {
            _diaryObj.Active = entry is not null;
            if (entry is null)
                return;
            hintDescriptionObj.Active = found is null;
            normalDescriptionObj.Active = found is not null;
            // The pattern fails for null too, so the button appears only for an entry that is
            // found and not yet paid.
            rewardBTN.Active = found is { rewardCollected: false };
            hintdescriptionTMP.Localize(entry.requirementDescription);
            descriptionTMP.Localize(entry.description);
            diaryIMG.Sprite = found is null ? lockedSprite : entry.diaryIcon;
            dateTMP.Text = found is null ? "" : TimeTexts.Date(DateTime.FromOADate(found.dateOA));
        }
    }
}
