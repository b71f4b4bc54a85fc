/*
 * InputState.GetTouch picks one per call, testing Began, Ended, Moved, then Stationary.
 */
namespace Trundel.Platform.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }
