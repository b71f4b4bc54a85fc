using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core;

/// <summary>A career-style player profile: progress, purchases, bonuses, looks and match totals.</summary>
[Serializable]
public sealed class GamePersistentData
{
    /// <summary>The highest rating a coach, the fans or a skill can give.</summary>
    public const int MaxRating = 100;

    private bool empezado;
    private bool primerPartido;
    private bool tutorialTienda;
    private int jornada = 1;
    private int jornadasSinEventos;
    private DateTime tiempoCuentaAtras;
    private DateTime tiempoEmpiezaComprado;
    private int tiempoComprado;
    private bool ilimitado;
    private bool extraExtra;
    private bool traspasado;
    private bool addFree;
    private float multiplicadorSueldo;
    private bool plusEntrenador;
    private bool plusAficion;
    private bool plusEntrenos;
    private bool plusEventos;
    private string? name;
    private int dorsalDerecha;
    private int dorsalIzquierda;
    private string? liga;
    private int edad;
    private int team;
    private int stamina;
    private int coins;
    private int gainedCoins;
    private int diamonds;
    private float entrenador;
    private float aficion;
    private bool suplente;
    private bool capitan;
    public int potencia;
    public int precision;
    public int resistencia;
    private string? textura;
    private string? botas;
    private SceneObject? cuerpo;
    private SceneObject? pelo;
    private Color color;
    private int totalPases;
    private int totalGoals;
    private int totalAsist;
    private int totalMatch;
    private int totalWin;
    private bool pocionEnergia;
    private bool pocionPotencia;
    private bool pocionPrecision;
    private bool pocionResistencia;
    private bool affinityCoach;
    private bool affinityFans;
    private bool notificationReward;
    private DateTime leaveTime;
    private int peloIndex = 1;

    public bool Iniciado { get => empezado; set => empezado = value; }

    public bool Tutorial { get => primerPartido; set => primerPartido = value; }

    public bool TutorialTienda { get => tutorialTienda; set => tutorialTienda = value; }

    public int Jornada { get => jornada; set => jornada = value.ClampToPositive(); }

    public int JornadasSinEventos { get => jornadasSinEventos; set => jornadasSinEventos = value.ClampToPositive(); }

    public DateTime TiempoCuentaAtras { get => tiempoCuentaAtras; set => tiempoCuentaAtras = value; }

    public DateTime TiempoEmpiezaComprado { get => tiempoEmpiezaComprado; set => tiempoEmpiezaComprado = value; }

    public int TiempoComprado { get => tiempoComprado; set => tiempoComprado = value; }

    public bool TiempoIlimitado { get => ilimitado; set => ilimitado = value; }

    public bool ExtraExtra { get => extraExtra; set => extraExtra = value; }

    public bool Traspasado { get => traspasado; set => traspasado = value; }

    public bool AddFree { get => addFree; set => addFree = value; }

    public float XSueldo { get => multiplicadorSueldo; set => multiplicadorSueldo = value.ClampToPositive(); }

    public bool PlusEntrenador { get => plusEntrenador; set => plusEntrenador = value; }

    public bool PlusAficion { get => plusAficion; set => plusAficion = value; }

    public bool PlusEntrenos { get => plusEntrenos; set => plusEntrenos = value; }

    public bool PlusEventos { get => plusEventos; set => plusEventos = value; }

    public string? Nombre { get => name; set => name = value is null ? null : new string(value); }

    public int DorsalDerecha { get => dorsalDerecha; set => dorsalDerecha = value.ClampToPositive(); }

    public int DorsalIzquierda { get => dorsalIzquierda; set => dorsalIzquierda = value.ClampToPositive(); }

    public string? Liga { get => liga; set => liga = value is null ? null : new string(value); }

    public int Edad { get => edad; set => edad = value.ClampToPositive(); }

    public int Team { get => team; set => team = value.ClampToPositive(); }

    public int Stamina { get => stamina; set => stamina = value.ClampToPositive(); }

    public int Coins { get => coins; set => coins = value.ClampToPositive(); }

    public int GainedCoins { get => gainedCoins; set => gainedCoins = value.ClampToPositive(); }

    public int Diamantes { get => diamonds; set => diamonds = value.ClampToPositive(); }

    /// <summary>The leadership, worked out from the coach and the fans on each read.</summary>
    public float Liderazgo => (entrenador + aficion) * 0.5f;

    public float Entrenador { get => entrenador; set => entrenador = Math.Min(value.ClampToPositive(), MaxRating); }

    public float Aficion { get => aficion; set => aficion = Math.Min(value.ClampToPositive(), MaxRating); }

    public bool Suplente { get => suplente; set => suplente = value; }

    public bool Capitan { get => capitan; set => capitan = value; }

    public int Potencia { get => Math.Min(potencia, MaxRating); set => potencia = value.ClampToPositive(); }

    public int Precision { get => Math.Min(precision, MaxRating); set => precision = value.ClampToPositive(); }

    public int Resistencia { get => Math.Min(resistencia, MaxRating); set => resistencia = value.ClampToPositive(); }

    public string? Textura { get => textura; set => textura = value; }

    public string? Botas { get => botas; set => botas = value; }

    public SceneObject? Cuerpo { get => cuerpo; set => cuerpo = value; }

    public SceneObject? Pelo { get => pelo; set => pelo = value; }

    public Color Color { get => color; set => color = value; }

    public int TotalPases { get => totalPases; set => totalPases = value.ClampToPositive(); }

    public int TotalGoals { get => totalGoals; set => totalGoals = value.ClampToPositive(); }

    public int TotalAsistencias { get => totalAsist; set => totalAsist = value.ClampToPositive(); }

    public int TotalPartidos { get => totalMatch; set => totalMatch = value.ClampToPositive(); }

    public int TotalGanados { get => totalWin; set => totalWin = value.ClampToPositive(); }

    public bool PocionEnergia { get => pocionEnergia; set => pocionEnergia = value; }

    public bool PocionPotencia { get => pocionPotencia; set => pocionPotencia = value; }

    public bool PocionPrecision { get => pocionPrecision; set => pocionPrecision = value; }

    public bool PocionResistencia { get => pocionResistencia; set => pocionResistencia = value; }

    public bool AffinityCoach { get => affinityCoach; set => affinityCoach = value; }

    public bool AffinityFans { get => affinityFans; set => affinityFans = value; }

    public bool NotificationReward { get => notificationReward; set => notificationReward = value; }

    public DateTime LeaveTime { get => leaveTime; set => leaveTime = value; }

    public int PeloIndex { get => peloIndex; set => peloIndex = value; }
}
