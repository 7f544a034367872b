# Shared by run.sh and test.sh, which source it: what the game needs of the machine, and how to get it.
# shellcheck shell=bash

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# shellcheck disable=SC2034
GAME=artifacts/bin/Kivet.Desktop/release/Kivet.Desktop.dll

GAME_PACKAGES=(
  libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk libpulse0
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
)

# Checks for the SDK and installs those of the game's packages, and of the given ones, that are missing.
prepare_machine() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]+\.' >/dev/null; then
    echo "Kivet needs the .NET SDK, version 10 or later: https://dotnet.microsoft.com/download" >&2
    return 1
  fi

  # Other systems bring their own; the game says so if it misses something.
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "${GAME_PACKAGES[@]}" "$@"; do
    [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      echo "These packages are missing, and only root can install them (there is no sudo here): ${missing[*]}" >&2
      echo "What needs them will fail. Have them installed as root (apt-get install ${missing[*]}), or run this as root." >&2
      return 0
    fi
    apt=(sudo "${apt[@]}")
    echo "Installing missing packages with sudo, which may ask for your password: ${missing[*]}"
  else
    echo "Installing missing packages: ${missing[*]}"
  fi

  # One unreachable source fails the update, though the packages may well come from another.
  "${apt[@]}" update || true
  if ! "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Could not install them, so what follows may fail. As root, run: apt-get install ${missing[*]}" >&2
  fi
}
