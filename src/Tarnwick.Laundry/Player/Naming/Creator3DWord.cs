using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>
/// Spells the laundry's name in letter models at the sign's point, with the chosen logo beside the first letter, and cuts
/// the view to the sign while the naming popup is open.
/// </summary>
public sealed class Creator3DWord : IDisposable
{
    private readonly SceneObject _pointCreateForLaundry;
    private readonly bool _upperChars;
    private readonly Dictionary<char, Char3D> _cached = [];
    private readonly LaundryNameHandler _laundryNamePopupHandler;
    private readonly (float Min, float Max) _spacingRange = (0.05f, 0.5f);
    private readonly (float Min, float Max) _scaleRange = (0.5f, 1.5f);
    private readonly List<SceneObject> _3dNameDict = [];
    private readonly SceneObject _signBoardGO;
    private readonly SceneObject _pointInstatiatedName;
    private readonly Dictionary<LogoEnum, SceneObject> _logoInstatiatedDict = [];
    private readonly VirtualCamera _playerVirtualCamera;
    private readonly VirtualCamera _cameraSignboard;
    private readonly CameraDirector? _director;
    private SceneObject? _name3D;
    private SceneObject? _logo3DParent;
    private float _currentSpacing = 0.5f;
    private float _currentScale = 1f;
    private float _sum;
    private LogoEnum _currentModelActivity = LogoEnum.NONE;
    private Color _lastColor = Color.White;

    public Creator3DWord(
        Kit3DAlphabet kit, bool upperChars, SceneObject point, LaundryNameHandler laundryNameHandler, LogoConfig logoConfig,
        MainCamera mainCamera, VirtualCamera cameraSignboard)
    {
        (_upperChars, _pointCreateForLaundry, _laundryNamePopupHandler) = (upperChars, point, laundryNameHandler);
        _cameraSignboard = cameraSignboard;
        _playerVirtualCamera = mainCamera.VirtualCamera;
        _director = mainCamera.Camera.Director;

        foreach (var letter in kit.Kit3DAlphabets)
        {
            if (!_cached.TryAdd(letter.Char, letter))
                throw new ArgumentException($"The letter kit draws '{letter.Char}' twice.", nameof(kit));
        }

        _signBoardGO = (point.Parent ?? point).AddChild("Signboard Laundry");
        SetScale(1f);
        CreatetLogoModels(logoConfig.Content);

        laundryNameHandler.OnChangeScale += SetScale;
        laundryNameHandler.OnChangeSpacing += SetSpacing;
        laundryNameHandler.OnChangeName += Create3DNameLaundry;
        laundryNameHandler.OnChangeColor += SetColor;
        laundryNameHandler.OnChangeLogo += OnChangeModelLogo;
        laundryNameHandler.OnTogglePopup += MoveCameraImmediate;
        _pointInstatiatedName = point;
    }

    /// <summary>The word on show, named after it; null until a name has been given.</summary>
    public SceneObject? Word => _name3D;

    /// <summary>The logo on show.</summary>
    public LogoEnum ShownLogo => _currentModelActivity;

    /// <summary>
    /// How wide the word and its logo may stand, centred on the point. A word that would reach further at the chosen size is
    /// drawn smaller, just as far as it fits.
    /// </summary>
    public float Room { get; init; } = float.PositiveInfinity;

    /// <summary>The size the word is drawn at: the chosen one, or less where the word would not fit its room.</summary>
    public float ShownScale
    {
        get
        {
            var chosen = RealScale(_currentScale);
            var reach = Reach();
            return reach > 0f ? MathF.Min(chosen, Room / 2f / reach) : chosen;
        }
    }

    public void SetScale(float scale)
    {
        _currentScale = scale;
        Fit();
    }

    /// <summary>Lays the letters out along the point's -X, each its own width apart plus the spacing, and centres them.</summary>
    public void SetSpacing(float spacing)
    {
        var gap = RealSpacing(spacing);
        var sum = 0f;
        for (var i = 0; i < _3dNameDict.Count; i++)
        {
            if (i > 0)
                sum += gap + (WidthOf(_3dNameDict[i - 1]) + WidthOf(_3dNameDict[i])) / 2f;
            _3dNameDict[i].LocalPosition = new(-sum, 0f, 0f);
        }

        (_currentSpacing, _sum) = (spacing, sum);
        Fit();
    }

    public void SetColor(Color color)
    {
        _lastColor = color;
        foreach (var letter in _3dNameDict)
        {
            foreach (var view in letter.GetAllInChildren<MeshView>(includeInactive: true))
                view.Material = view.Material with { Color = color, DuskGlow = color.Lighter(0.35f).WithAlpha(view.Material.DuskGlow.A) };
        }
    }

    public void Create3DNameLaundry(string text)
    {
        if (_name3D is not null)
        {
            _logo3DParent?.SetParent(_signBoardGO);
            _name3D.DestroyNow();
            _3dNameDict.Clear();
        }

        _name3D = CreateWord(text, _currentSpacing, _pointCreateForLaundry);
        SetColor(_lastColor);
    }

    public SceneObject CreateWord(string word, float letterSpacing, SceneObject point)
    {
        if (_upperChars)
            word = word.ToUpperInvariant();

        _signBoardGO.SetPose(point.Position, point.Rotation);
        if (_name3D is { IsDestroyed: false } existing)
            existing.Name = word;
        else
            _name3D = _signBoardGO.AddChild(word);

        if (_logo3DParent is not null)
        {
            _logo3DParent.SetParent(_name3D, keepWorldPose: false);
            _logo3DParent.LocalScale = Vector3.One;
        }

        foreach (var character in word)
        {
            if (_cached.TryGetValue(character, out var letter))
                _3dNameDict.Add(letter.Model.Instantiate(_name3D));
        }

        _name3D.Rotation = point.Rotation;
        _logo3DParent?.Rotation = _name3D.Rotation;
        SetSpacing(letterSpacing);
        return _name3D;
    }

    public void CreatetLogoModels(IReadOnlyList<LogoSet> sets)
    {
        _logo3DParent ??= (_name3D ?? _signBoardGO).AddChild("LogoSet");
        foreach (var instance in _logoInstatiatedDict.Values)
            instance.DestroyNow();
        _logoInstatiatedDict.Clear();

        foreach (var set in sets)
        {
            if (set.Model is null || _logoInstatiatedDict.ContainsKey(set.LogoEnum))
                continue;

            var instance = set.Model.Instantiate(_logo3DParent);
            _logoInstatiatedDict.Add(set.LogoEnum, instance);
            instance.SetActive(false);
        }
    }

    public void SwitchModel(LogoEnum value)
    {
        if (!_logoInstatiatedDict.TryGetValue(value, out var instance))
            return;

        if (_logoInstatiatedDict.TryGetValue(_currentModelActivity, out var shown))
            shown.SetActive(false);
        _currentModelActivity = value;
        instance.SetActive(true);

        // A logo of another width would otherwise stand over the first letter, or away from it, or leave the room.
        Fit();
    }

    public void OnChangeModelLogo(LogoSet set) => SwitchModel(set.LogoEnum);

    /// <summary>Puts the logo on the positive side of the first letter, the spacing's half away.</summary>
    public void AlignPositionLogo()
    {
        if (_logo3DParent is null || _name3D is null)
            return;

        var width = _logoInstatiatedDict.TryGetValue(_currentModelActivity, out var logo) ? WidthOf(logo) : 0f;
        if (_3dNameDict.Count > 0)
            width += WidthOf(_3dNameDict[0]);
        _logo3DParent.Position = _name3D.Position
            + _logo3DParent.Right * ((width + RealSpacing(_currentSpacing)) * ShownScale / 2f);
    }

    public void MoveCameraImmediate(bool active)
    {
        if (_director is null)
            return;

        _director.BlendSeconds = 0f;
        TargetCameraToSignboard(active);
    }

    public void TargetCameraToSignboard(bool active)
    {
        if (active)
            _cameraSignboard.Priority = _playerVirtualCamera.Priority + 1;
        else
            _playerVirtualCamera.Priority++;
    }

    public float GetRealSpacing() => RealSpacing(_currentSpacing);

    public float GetRealScale() => RealScale(_currentScale);

    public void Dispose()
    {
        _laundryNamePopupHandler.OnChangeScale -= SetScale;
        _laundryNamePopupHandler.OnChangeSpacing -= SetSpacing;
        _laundryNamePopupHandler.OnChangeName -= Create3DNameLaundry;
        _laundryNamePopupHandler.OnChangeColor -= SetColor;
        _laundryNamePopupHandler.OnChangeLogo -= OnChangeModelLogo;
        _laundryNamePopupHandler.OnTogglePopup -= MoveCameraImmediate;
    }

    private static float WidthOf(SceneObject model) => model.Get<BoxCollider>()?.Size.X ?? 0f;

    /// <summary>Scales the sign to its shown size and centres the letters on the point, with the logo beside the first.</summary>
    private void Fit()
    {
        var scale = ShownScale;
        _signBoardGO.LocalScale = Vector3.One * scale;
        _name3D?.Position = _pointInstatiatedName.Position + _pointInstatiatedName.Right * (scale * _sum / 2f);
        AlignPositionLogo();
    }

    /// <summary>
    /// How far the word reaches from its middle at size 1, on its wider side: the first letter's, where the logo stands half
    /// the spacing beyond it, or the last letter's.
    /// </summary>
    private float Reach()
    {
        if (_3dNameDict.Count == 0)
            return 0f;

        var logo = _logoInstatiatedDict.TryGetValue(_currentModelActivity, out var shown) ? WidthOf(shown) : 0f;
        var first = WidthOf(_3dNameDict[0]) / 2f + (logo > 0f ? RealSpacing(_currentSpacing) / 2f + logo : 0f);
        var last = WidthOf(_3dNameDict[^1]) / 2f;
        return _sum / 2f + MathF.Max(first, last);
    }

    private float RealSpacing(float spacing) => float.Lerp(_spacingRange.Min, _spacingRange.Max, Scalar.Clamp01(spacing));

    private float RealScale(float scale) => float.Lerp(_scaleRange.Min, _scaleRange.Max, Scalar.Clamp01(scale));
}
