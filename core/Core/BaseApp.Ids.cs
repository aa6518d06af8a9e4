/*
 * Holds binding ids as constants, which lets them stand in attributes such as the Id on a
 * parameter of Construct. Each value is its member's own name through nameof, so renaming a member
 * changes the id too, and two members cannot share one.
 */
namespace Qel.Core;

// The ids under which the root container binds the system's panels and scene objects.
public abstract partial class BaseApp
{
    public const string STATIC_SPLASH = nameof(STATIC_SPLASH);
    public const string DEBUG_BACKGROUND = nameof(DEBUG_BACKGROUND);
    public const string APP_SPLASH = nameof(APP_SPLASH);
    public const string CONSENT_BACKGROUND_ID = nameof(CONSENT_BACKGROUND_ID);
    public const string LOADING = nameof(LOADING);
    public const string SPIN_ID = nameof(SPIN_ID);
    public const string INAPP_SHOP_POPUP = nameof(INAPP_SHOP_POPUP);
    /// <summary>
    /// Construct asks for the camera under this id, which is then laid over each module's cameras
    /// or draws alone.
    /// </summary>
    public const string SYSTEM_CAMERA_ID = nameof(SYSTEM_CAMERA_ID);
    public const string SYSTEM_UI_CANVAS_ID = nameof(SYSTEM_UI_CANVAS_ID);
    public const string SYSTEM_UI_GRAPHIC_RAYCASTER_ID = nameof(SYSTEM_UI_GRAPHIC_RAYCASTER_ID);
    public const string GAME_POPUPS_ROOT_ID = nameof(GAME_POPUPS_ROOT_ID);
    public const string SYSTEM_POPUPS_ROOT_ID = nameof(SYSTEM_POPUPS_ROOT_ID);
    public const string OVERLAY_POPUPS_ROOT_ID = nameof(OVERLAY_POPUPS_ROOT_ID);
    public const string SUCCESSFUL_RESTORE_ID = nameof(SUCCESSFUL_RESTORE_ID);
    public const string NOTHING_RESTORE_ID = nameof(NOTHING_RESTORE_ID);
    public const string PURCHASE_FAILED_ID = nameof(PURCHASE_FAILED_ID);
    public const string SETTINGS_POPUP = nameof(SETTINGS_POPUP);
}
