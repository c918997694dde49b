/*
 * Lists the managers for hire as cards, shows the details of the one tapped and carries out the
 * hire. OnOpen rebuilds the cards through Setup; a card leads to OpenDetails, whose button calls
 * HireManager, which hands ProcessHireManager to the ads view as the action to run.
 * ProcessHireManager also handles managers who are owned, and then ends a hire instead of starting
 * one. Managers are known throughout by their index in the character data, which is also what the
 * save holds.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>The panel in which a manager is hired for a while, for the price of a video.</summary>
public sealed class ManagerView : Component
{
    /// <summary>The ability sentences, by kind of modifier.</summary>
    public required IReadOnlyList<StringT> managerDescriptionsUIText { get; init; }
    public required SceneObject content { get; init; }
    public required Func<ManagerGroupView> managerUnitButton { get; init; }

    /// <summary>The details of one manager, with the hire <see cref="button"/>.</summary>
    public required SceneObject animatorPopUpObject { get; init; }
    public required Image characterImage { get; init; }
    public required Label nameTMP { get; init; }
    public required Label abilityTMP { get; init; }
    public required Button button { get; init; }

    /// <summary>
    /// Positions here are not manager indexes, since Setup leaves managers out: if 2 is owned, the
    /// second card is manager 3.
    /// </summary>
    public List<ManagerGroupView> managerGroupViewList { get; } = [];

    private static GameManager Hub => GameManager.Current;
    private static IReadOnlyList<CharacterData.UnitStats> Managers => Hub.gameData.characterData.managers;

    /// <summary>
    /// Hides the details in case they were left open, and builds the cards anew so that a manager
    /// bought since the last opening drops out.
    /// </summary>
    public void OnOpen()
    {
        Object.Show();
        Hub.SetUIOpen();
        OnClosePopUp();
        Setup();
    }

    public void OnClose()
    {
        Object.Hide();
        Hub.SetUIClose();
        OnClosePopUp();
    }

    public void OnOpenPopUp() => animatorPopUpObject.Show();

    public void OnClosePopUp() => animatorPopUpObject.Hide();

    public void Setup()
    {
        content.DestroyChildren();
        managerGroupViewList.Clear();

        // Manager 0 runs every location already.
        for (var index = 1; index < Managers.Count; index++)
        {
            if (Managers[index].isAvailable && !LevelManager.OwnsPremiumManager(index))
                managerGroupViewList.Add(SpawnCard(index));
        }
    }

    /// <summary>
    /// The sentences must be in the order of the modifier type's numeric values, which index them.
    /// The number is written the same way in all languages.
    /// </summary>
    public string GetAbilityString(int idx) =>
        managerDescriptionsUIText[(int)Managers[idx].modifierType]
            .Get()
            .Replace("{value}", Managers[idx].modifierDescription.ToString(CultureInfo.InvariantCulture));

    public void OpenDetails(int idx)
    {
        characterImage.Sprite = Managers[idx].standingPortrait;
        Introduce(idx, nameTMP, abilityTMP);
        // All managers share this one button, so the listener of the one shown before has to go,
        // or a click would hire both.
        button.Clicked.ReplaceListeners(() => HireManager(idx));
        OnOpenPopUp();
    }

    public void HireManager(int index) =>
        AdsView.Current.OpenAndStageAdsAction("adHireM", () => ProcessHireManager(index));

    /// <summary>Brings a manager in: for a while, or for good once bought.</summary>
    public void ProcessHireManager(int index)
    {
        // Three cases follow. Somebody not owned is spawned and recorded as hired; somebody owned
        // but not here is spawned and any hire record removed; somebody owned who is here on hire
        // is not spawned again and only loses the record.
        var isOwned = LevelManager.OwnsPremiumManager(index);

        // Someone who is bought while here on hire simply stays.
        if (!isOwned || Hub.managerIndex != index)
            LevelManager.instance?.SpawnManager(index);
        if (isOwned)
            EndHireOf(index);
        else
            StartHireOf(index);
        Hub.CountForDailyTasks(DailyTaskData.Data.TaskType.HireManager);
        // Saved after the hire records have changed, so that they are included.
        SaveManager.SaveGame(true);
        if (Object.IsShown)
            Hub.CloseManager();
    }

    private static void StartHireOf(int index)
    {
        (Hub.managerIndex, Hub.hasHiredManager) = (index, true);
        Hub.sceneRef.UIMenuView.ToggleManagerButton(false);
        if (SaveManager.GetManagerSave(index) is null)
            SaveManager.AddManagerSave(index);
    }

    private static void EndHireOf(int index)
    {
        SaveManager.FindAndRemoveManagerIndex(index);
        // Leaves the index alone if another manager is on hire.
        if (Hub.managerIndex == index)
            Hub.managerIndex = -1;
    }

    private void Introduce(int index, Label name, Label ability)
    {
        name.Localize(Managers[index].name);
        // The ability is a finished string that goes in without Localize, so its font is switched
        // separately.
        LocalizationController.instance?.SwitchFont(ability);
        ability.Text = GetAbilityString(index);
    }

    private ManagerGroupView SpawnCard(int index)
    {
        var card = managerUnitButton.Spawn(content).Named($"Manager card {index}");
        card.characterIcon.Sprite = Managers[index].portrait;
        Introduce(index, card.nameTMP, card.abilityTMP);
        // The parameter gives each card an index of its own; a listener made inside Setup's loop
        // would share the loop variable and see its final value.
        card.button.Clicked.AddListener(() => OpenDetails(index));
        return card;
    }
}
