using PetMerge.Engine.Core;
using PetMerge.Engine.Input;

namespace PetMerge.Game.Board.Pets;

/// <summary>Binds a tap on the cage picture to its pet's <see cref="PetBehaviour.CageDidClick"/>.</summary>
public sealed class CageTap : Component, IPointerClickHandler
{
    public PetBehaviour pet = null!;

    public void OnPointerClick(PointerEventData eventData) => pet.CageDidClick();
}
