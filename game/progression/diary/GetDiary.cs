namespace Pellowick.Game;

/// <summary>Unlocks a diary page when its object is shown.</summary>
public sealed class GetDiary : Component
{
    public required int diaryNum { get; init; }

    public void GetDiaryNum(int index) => GameManager.Current.sceneRef.diaryPopUpView.DiaryPopUp(index);

    protected override void OnEnable() => GetDiaryNum(diaryNum);
}
