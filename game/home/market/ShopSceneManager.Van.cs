namespace Pellowick.Game;

// The van: one surprise piece, which arrives in a parcel that the player cuts open.
public sealed partial class ShopSceneManager
{
    public const int VanPrice = 10;

    /// <summary>Keeps the tap that closes the parcel from reaching the market behind it.</summary>
    private const float ReleaseDelay = 0.1f;

    private static readonly Vector2 ParcelSpot = new(2.58f, 5.6f);

    /// <summary>From the cutter to the finger that holds it.</summary>
    private Vector2 offset;

    /// <summary>The van in the market, to be tapped.</summary>
    public required SceneObject gachaponFurniture { get; init; }
    public required SceneObject gachaponFurnitureUI { get; init; }

    public required SceneObject centerTransform { get; init; }
    public required SceneObject truckAnimated { get; init; }
    public required SceneObject truckFinalDest { get; init; }
    public required SceneObject boxInWorld { get; init; }
    public required SceneObject boxInputObject { get; init; }

    public required SceneObject furnitureUICanvas { get; init; }
    public required SceneObject boxReceiveUI { get; init; }
    public required SceneObject boxFromWorld { get; init; }
    public required SceneObject boxStillClosed { get; init; }
    public required SceneObject glowEffect { get; init; }
    public required SceneObject penknife { get; init; }
    public required SceneObject handDragObj { get; init; }
    public required Animator allBoxAnim { get; init; }

    public required Image furnitureIcon1 { get; init; }
    public required Image furnitureIcon2 { get; init; }
    public required Label furnitureTitleTMP { get; init; }
    public required Label furnitureDescriptionTMP { get; init; }
    public required SceneObject furnitureNewText { get; init; }

    public Vector2 penknifeStartPos { get; init; } = new(-193, 154);
    public Vector2 penknifeFinalPos { get; init; } = new(288, 154);
    public float openDistance { get; init; } = 0.5f;

    /// <summary>Raised with the piece as its delivery begins, for the truck and the parcel to dress for it.</summary>
    public Signal<NewFurnitureData.Data> Dispatched { get; } = new();

    /// <summary>The piece that the next purchase brings; -1 for none.</summary>
    public int furnitureID { get; private set; } = -1;
    public bool furnitureToggle { get; private set; }

    /// <summary>A delivery is under way.</summary>
    public bool furnitureFlow { get; private set; }
    public bool furniturePackageOpening { get; private set; }

    public void OpenGachaponFurnitureToggle() =>
        Toggle(
            nameof(OpenGachaponFurnitureToggle),
            furnitureToggle,
            OpenGachaponFurnitureUI,
            CloseGachaponFurnitureUI
        );

    public void OpenGachaponFurnitureUI()
    {
        gachaponFurnitureUI.Active = furnitureToggle = true;
        Hub.SetUIOpen();
        TurnOffMenuUI(showCarrot: true, showBlindboxTicket: false);
    }

    public void CloseGachaponFurnitureUI()
    {
        gachaponFurnitureUI.Active = furnitureToggle = false;
        Hub.SetUIClose();
        TurnOnMenuUI();
    }

    public void RandomizeFurnitureID()
    {
        if (furnitureData.gachaponFurnitureIndex.Count == 0)
            Log.Info("there is no furniture in the van");
        else
            furnitureID = Rng.Pick(furnitureData.gachaponFurnitureIndex);
    }

    public void SinglePurchase()
    {
        if (
            !Allows(purchaseDebounce, nameof(SinglePurchase))
            || furnitureID == -1
            || !Hub.OnValidateGoldCarrot(VanPrice)
        )
            return;
        using (SaveManager.Together())
        {
            PurchaseSingleFurniture();
            Hub.OnRemoveGoldCarrot(VanPrice);
        }
        BeginPurchaseSequence();
        TurnOffMenuUI(showCarrot: false, showBlindboxTicket: false);
    }

    /// <summary>Each city's van records each of its pieces once. A repeat comes without the "new" mark, as a spare.</summary>
    public void PurchaseSingleFurniture()
    {
        var piece = Furniture[furnitureID];
        furnitureIcon1.Sprite = furnitureIcon2.Sprite = piece.icon;
        furnitureTitleTMP.Localize(piece.name);
        furnitureDescriptionTMP.Localize(piece.description);

        var isNew = !SaveManager.GetGachaponSave(city).furnitureCollected.Contains(furnitureID);
        furnitureNewText.Active = isNew;
        if (isNew)
            SaveManager.AddFurnitureGachapon(city, furnitureID);
        SaveManager.AddFurniture(furnitureID, 1);
        SaveManager.SaveGame(true);
    }

    public void BeginPurchaseSequence()
    {
        furnitureFlow = true;
        // The screen goes but the modal flag stays, so that no queued pop-up opens while input is blocked.
        gachaponFurnitureUI.Active = furnitureToggle = false;
        Dispatched.Invoke(Furniture[furnitureID]);
        Delivery.Approach(centerTransform, TruckMovingSequence);
    }

    public void TruckMovingSequence() => truckAnimated.Show();

    public void TruckReachedDest()
    {
        truckAnimated.Hide();
        truckFinalDest.Show();
        boxInWorld.At(ParcelSpot).Show();
    }

    public void BoxShake()
    {
        boxInWorld.Hide();
        boxInputObject.Show();
    }

    public void InputOnShakingBox()
    {
        boxReceiveUI.Active = boxFromWorld.Active = glowEffect.Active = true;
        boxInputObject.Hide();
        Hub.SetUIOpen();
    }

    public void BoxFromWorldGacha()
    {
        boxInputObject.Active = boxFromWorld.Active = false;
        boxStillClosed.Active = penknife.Active = handDragObj.Active = glowEffect.Active = true;
        furniturePackageOpening = true;
    }

    /// <summary>The cutter follows the finger along the tape, and opens the parcel at its far end.</summary>
    public void PenKnifeMove()
    {
        if (Input.Touches is not [var finger, ..])
            return;
        var point = furnitureUICanvas.ScreenToLocal(finger.Position);
        if (finger.Phase == TouchPhase.Began)
            offset = point - penknife.LocalPosition;
        else if (finger.Delta != default)
            penknife.At(
                Math.Clamp(point.X - offset.X, penknifeStartPos.X, penknifeFinalPos.X),
                penknifeFinalPos.Y
            );

        if (Vector2.Distance(penknife.LocalPosition, penknifeFinalPos) > openDistance)
            return;
        Log.Info("Open Package!");
        penknife.Active = handDragObj.Active = furniturePackageOpening = false;
        allBoxAnim.Object.Show();
        allBoxAnim.Play("AllBox");
    }

    public void CloseFurnitureDescriptionBox()
    {
        truckAnimated.Active = truckFinalDest.Active = boxInputObject.Active = false;
        boxReceiveUI.Active = boxFromWorld.Active = boxStillClosed.Active = false;
        allBoxAnim.Object.Active = penknife.Active = glowEffect.Active = false;
        penknife.At(penknifeStartPos);
        Tween.Call(Object, ReleaseDelay, EndDelivery);

        furnitureID = -1;
        RandomizeFurnitureID();
        TurnOnMenuUI();
    }

    private void EndDelivery()
    {
        furniturePackageOpening = furnitureFlow = false;
        Delivery.Finish();
    }
}
