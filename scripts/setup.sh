# Sourced by the other scripts: makes sure that this machine has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Ambervale is built with the .NET 10 SDK: install it, and run this again." >&2
    exit 1
fi

game_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxss1 libxfixes3 libxtst6)
test_packages=(xvfb xdotool openbox x11-utils)

# Installs those of the named Debian packages that are missing. Other systems are taken as they are.
require_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300 -o Acquire::Retries=3)
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    [[ ${#missing[@]} -gt 0 ]] || return 0

    echo "Installing ${missing[*]}"
    [[ $EUID -eq 0 ]] || apt=(sudo "${apt[@]}")
    "${apt[@]}" update || true
    if ! "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; then
        echo "Some packages could not be installed: run 'apt-get install ${missing[*]}' as root, and then this again." >&2
        exit 1
    fi
}

# Publishes the game and the benchmarks that measure it, saying nothing on the standard output, which is for the figures.
publish_benchmarks() {
    {
        require_packages "${game_packages[@]}" "${test_packages[@]}"
        dotnet publish src/Ambervale.Desktop --output artifacts/game --verbosity quiet
        dotnet publish benchmarks/Ambervale.Benchmarks --output artifacts/benchmarks --verbosity quiet
    } >&2
}
