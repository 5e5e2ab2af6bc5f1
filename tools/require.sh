# Sourced by ./play, ./test and ./playtest: makes sure that what they need is there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxfixes3)
VIRTUAL_DESKTOP_PACKAGES=(xvfb xauth xdotool)

require_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]+\.'; then
        echo "Vividezi is built with the .NET 10 SDK, which is not installed." >&2
        exit 1
    fi
}

# Installs the missing ones on Debian and its kin. Other systems bring their own OpenGL, and the game says so if not.
require_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=() elevate=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || elevate=(sudo)
    echo "Installing ${missing[*]}" >&2
    if ! { "${elevate[@]}" apt-get update -qq &&
        "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null; then
        echo "These packages are missing and could not be installed: ${missing[*]}" >&2
        exit 1
    fi
}

# Builds a project quietly, and speaks up only if that fails.
build() {
    local output
    output=$(dotnet build "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
